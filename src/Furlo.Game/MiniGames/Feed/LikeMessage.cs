/*
 * Plays the heart in three steps of half a second, 1.5 seconds in all: it fades in while moving to
 * 0.8, rests, then fades out while moving to 0.4. DeviceNode appends this sequence to its zoom, so
 * the heart appears only once the device has arrived.
 */
using Tivra.Core;

namespace MiniGames.Feed;

/// <summary>The heart that drops onto a chosen device, rests there and sinks away.</summary>
public sealed class LikeMessage : Component
{
    private const float StartY = 1.5f;
    private const float RestY = 0.8f;
    private const float EndY = 0.4f;
    private const float StepSeconds = 0.5f;

    public required SpriteRenderer _renderer;

    public TweenSequence Show() => new TweenSequence()
        .Then(_renderer.TweenAlpha(1f, StepSeconds))
        .With(_renderer.Transform.TweenLocalMoveY(RestY, StepSeconds))
        .Wait(StepSeconds)
        .Then(_renderer.TweenAlpha(0f, StepSeconds))
        .With(_renderer.Transform.TweenLocalMoveY(EndY, StepSeconds));

    protected override void OnStart()
    {
        _renderer.Alpha = 0f;
        _renderer.Transform.SetLocalY(StartY);
    }
}
