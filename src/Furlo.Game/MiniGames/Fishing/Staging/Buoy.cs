using Animators;
using Furlo.Staging;

namespace MiniGames.Games.Fishing.Staging;

/// <summary>The buoy that carries the task.</summary>
/// <param name="Mooring">Its place on the water.</param>
internal sealed record Buoy(NumberView Label, WaveAnimation Bobbing, Transform Mooring)
{
    /// <summary>From the waterline to the middle of the sign.</summary>
    public const float SignHeight = 2.47f;

    public static Buoy Add(SceneObject scene, Vector2 at)
    {
        var mooring = scene.AddGroup("Mooring", at, Lake.FloatingOrder);
        var buoy = mooring.AddSprite("fishing/buoy").SceneObject;
        var task = buoy.AddLabel("", fontSize: 1.6f, Palette.Ink, new(0f, SignHeight), box: new(4.8f, 2f)).Named("Task");
        var bobbing = buoy.With(new WaveAnimation
        {
            harmonics = [new() { moveAmplitude = 0.1f, rotationAmplitude = 0.04f, period = 3.4f }],
            playOnEnable = true,
        });
        return new Buoy(buoy.With(new NumberView { _textMesh = task }), bobbing, mooring.Transform);
    }
}
