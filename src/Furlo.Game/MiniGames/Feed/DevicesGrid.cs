using Tivra.Core.Collections;

namespace MiniGames.Feed;

/// <summary>The feed as a whole: it offers a device for a round, and fades in and out.</summary>
public sealed class DevicesGrid : Component
{
    private const float StartAlpha = 0.5f;
    private const float FadeInSeconds = 1f;

    /// <summary>The pictures behind the devices.</summary>
    public required SpriteRenderer[] renderers;

    public required Transform _originParent;

    /// <summary>Only devices to the right of this point are picked.</summary>
    public required Transform _centerTransform;

    private DeviceNode[] _devices = [];

    public BGScroller Scroller => RequireComponent<BGScroller>();

    public DeviceNode? GetRandomDevice() => Array.FindAll(_devices, CanBePicked).GetRandom();

    public TweenSequence FadeIn() => Fade(1f, FadeInSeconds, _devices.Select(device => device.FadeIn()));

    /// <param name="fadeRate">The alpha that the background is left with.</param>
    /// <param name="speed">Seconds of the background's fade.</param>
    /// <param name="excludeNode">The device that stays.</param>
    public TweenSequence FadeOut(float fadeRate, float speed, DeviceNode? excludeNode) =>
        Fade(fadeRate, speed, _devices.Where(device => device != excludeNode).Select(device => device.FadeOut()));

    public void RestoreParent() => Transform.SetParent(_originParent);

    protected override void OnCreate() => _devices = GetComponentsInChildren<DeviceNode>();

    protected override void OnStart()
    {
        foreach (var background in renderers)
            background.Alpha = StartAlpha;
        FadeIn();
    }

    private bool CanBePicked(DeviceNode device) =>
        device is { IsVisible: true, IsSelectable: true, IsReady: true, IsChosen: false }
        && device.Transform.Position.X > _centerTransform.Position.X;

    private TweenSequence Fade(float alpha, float seconds, IEnumerable<Tween> deviceFades) => renderers
        .Select(background => background.TweenAlpha(alpha, seconds))
        .Concat(deviceFades)
        .Aggregate(new TweenSequence(), (all, fade) => all.With(fade));
}
