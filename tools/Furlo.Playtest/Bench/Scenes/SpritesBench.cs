/*
 * Builds a synthetic scene in place of one of the game's: Prepare empties the boot step, and
 * Script then loads a scene filled with animated sprites and labels at random places.
 */
namespace Furlo.Playtest;

/// <summary>A backdrop, 150 moving, animated sprites and 10 labels: more than any scene of the game asks for.</summary>
public sealed class SpritesBench : BenchScene
{
    private const int Sprites = 150;
    private const int Labels = 10;

    /// <summary>
    /// Half the width and height of the area filled: x runs from -13 to 13 and y from -7 to 7.
    /// </summary>
    private static readonly Vector2 Reach = new(13f, 7f);
    private static readonly string[] Pictures = ["ui/star-full", "ui/badge-tick", "scenery/flower-daisy", "scenery/bird"];

    protected override PlayOptions Prepare(PlayOptions options) => options with { Boot = () => { } };

    protected override void Script(RunningGame game) => game.Host.Load(scene =>
    {
        scene.AddCamera();
        scene.AddSprite("transition/sky");

        for (var i = 0; i < Sprites; i++)
        {
            // The pictures take turns: sprites 0 to 3 use each once, and sprite 4 starts again
            // with the first.
            var sprite = scene.AddSprite(Pictures[i % Pictures.Length], Anywhere()).SceneObject;
            sprite.Animate(Clips.Spin(sprite, period: 4f).With(Clips.Drift(sprite, reach: 2f, period: 4f, phase: Rng.Value)));
        }

        for (var i = 1; i <= Labels; i++)
        {
            var label = scene.AddLabel($"{i}×7", fontSize: 1.2f, Color.White, Anywhere()).SceneObject;
            label.Animate(Clips.Bob(label, phase: Rng.Value));
        }
    });

    private static Vector2 Anywhere() => Reach * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
}
