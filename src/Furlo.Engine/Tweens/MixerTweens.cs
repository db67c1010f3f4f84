/*
 * Interpolates the parameter in decibels, so equal steps are equal ratios of level, and targets
 * the mixer for KillAll.
 */
namespace Furlo.Engine.Tweens;

/// <summary>Tweens of a mixer's named parameters.</summary>
public static class MixerTweens
{
    public static Tween TweenDecibels(this Mixer mixer, string parameter, float to, float duration) =>
        Tween.Value(() => mixer.GetDecibels(parameter), decibels => mixer.SetDecibels(parameter, decibels), to, duration)
            .WithTarget(mixer);
}
