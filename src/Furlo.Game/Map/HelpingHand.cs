using Tivra.Core;

namespace GameMap;

/// <summary>The hand that shows where to tap. Hints that are asked for together play one after the other.</summary>
public sealed class HelpingHand : Component
{
    public const string TapTrigger = "Tap";
    public const string IdleState = "Idle";

    private Animator? _animator;
    private bool _busy;

    public async Promise ShowTap(Vector3 pos)
    {
        _animator ??= RequireComponent<Animator>();
        while (_busy)
            await Promise.Yield();

        _busy = true;
        using var turn = new DisposableCallback(() => _busy = false).ReleaseOnTerminate();
        Transform.Position = pos;
        _animator.SetTrigger(TapTrigger);
        await _animator.WaitStateEnterAsync(IdleState);
    }
}
