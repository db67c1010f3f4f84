/*
 * Builds particle effects that are set off just by activating their object. AsOneShot adds the
 * main emitter, gathers the emitters found on and below the object and leaves it inactive. On
 * activation OneShot plays them all, then switches the object off once none is playing, which
 * makes it ready for another turn.
 */
using Furlo.Staging;

namespace MiniGames.Games.MessagesGame.Staging;

/// <summary>Effects that play whenever they are activated, and then deactivate themselves.</summary>
internal static class ChatEffects
{
    public static SceneObject Firework(SceneObject scene, Vector2 at, params Color[] colors)
    {
        var firework = scene.Add("Firework", at);
        Effects.Confetti(firework, count: 36);
        Effects.Sparkles(firework);
        return AsOneShot(firework, new()
        {
            Sprites = [Sprite.Load("fx/star")],
            Colors = colors,
            Burst = 36,
            Lifetime = new(1.2f, 1.6f),
            Speed = new(12f, 14f),
            Size = new(0.7f, 1f),
            Spin = new(-200f, 200f),
            Drag = 3f,
            Gravity = 3f,
            EndScale = 0.3f,
        });
    }

    /// <summary>Question marks that spring from a puzzled head.</summary>
    public static SceneObject Puzzlement(SceneObject scene, Vector2 at) => AsOneShot(scene.Add("Puzzlement", at), new()
    {
        Sprites = [Sprite.Load("ui/icons/question")],
        Colors = [Palette.Sun, Palette.Cream, Palette.Sky],
        Burst = 5,
        Area = new(3.6f, 0f),
        Cone = 150,
        Lifetime = new(0.8f, 1f),
        Speed = new(4f, 8f),
        Size = new(1.2f, 1.7f),
        Angle = new(-25f, 25f),
        Drag = 3.5f,
    });

    private static SceneObject AsOneShot(SceneObject effect, ParticleEmitter main)
    {
        (main.Layer, main.Duration) = (SortingLayer.Effects, 0f);
        effect.With(main);
        // Collected after confetti, sparkles and the main emitter are in place, since one added
        // later would be neither played nor waited for.
        effect.With(new OneShot(effect.GetComponentsInChildren<ParticleEmitter>(includeInactive: true)));
        return effect.Inactive();
    }

    private sealed class OneShot(ParticleEmitter[] emitters) : Component
    {
        protected override void OnEnable() => Array.ForEach(emitters, emitter => emitter.Play());

        /// <summary>
        /// A single emitter still playing is enough to keep the object on, so the longest one
        /// decides when it ends.
        /// </summary>
        protected override void OnUpdate() => SceneObject.Active = Array.Exists(emitters, static emitter => emitter.IsPlaying);
    }
}
