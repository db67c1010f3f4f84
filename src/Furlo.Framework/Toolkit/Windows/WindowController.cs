/*
 * Turns each request to show or hide into a paused sequence and puts it in a queue. PlayNext
 * starts the next one only when none is active; when that tween is killed, End clears the active
 * one and calls PlayNext again. The current window, by contrast, changes as soon as the request is
 * made, so _currentWindow may be ahead of what is on the screen.
 */
using Pelko.LoadSystem;
using Pelko.SoundSystem;

namespace Pelko.UI;

/// <summary>Shows and hides windows.</summary>
public abstract class WindowControllerBase : Component
{
    public abstract Tween Show<T>(T window) where T : WindowBase;

    public abstract Tween Hide<T>(T window, HideType hideType = HideType.Full) where T : WindowBase;
}

/// <summary>Keeps one window up at a time, with no stack, and plays their animations strictly in turn.</summary>
public sealed class WindowController : WindowControllerBase
{
    public required BlockRaycastFade _blockRaycastFade;

    [Inject] private readonly LoadControllerBase _loadController = null!;
    [Inject] private readonly ISoundController _soundController = null!;

    private readonly Queue<AnimationInfo> _animationQueue = new();
    private AnimationInfo? _activeAnimation;
    private WindowBase? _currentWindow;

    public override Tween Show<T>(T window)
    {
        var showing = new TweenSequence().Paused();
        _blockRaycastFade.Show();
        if (window.showSound is { } sound)
            showing.Call(() => _soundController.Play(sound));
        // The old window's hiding goes into the same sequence, so it is over before the new window
        // starts to appear and nothing can be queued between the two.
        if (_currentWindow.Exists())
            showing.Then(_currentWindow.Hide());
        showing.Then(window.Show());

        MakeCurrent(window);
        // The window has to be initialized before Enqueue, which may start the sequence at once.
        window.Initialize();
        return Enqueue(new(showing, HideType.None));
    }

    /// <summary>While another window is the current one, gives a dead tween, which keeps no one waiting.</summary>
    public override Tween Hide<T>(T window, HideType hideType = HideType.Full)
    {
        var hiding = new TweenSequence().Paused();
        if (_currentWindow.Exists() && _currentWindow != window)
        {
            hiding.Kill();
            return hiding;
        }

        hiding.Then(window.Hide());
        MakeCurrent(null);
        return Enqueue(new(hiding, hideType));
    }

    protected override void OnCreate()
    {
        _blockRaycastFade.Initialize();
        _loadController.onLoadFinished += _blockRaycastFade.ResetElement;
    }

    protected override void OnDestroy() => _loadController.onLoadFinished -= _blockRaycastFade.ResetElement;

    private void MakeCurrent(WindowBase? window)
    {
        // Unsubscribing first leaves a single handler even when the same window is shown twice in
        // a row.
        _currentWindow?.onClose -= HideClosed;
        _currentWindow = window;
        window?.onClose += HideClosed;
    }

    private void HideClosed(WindowBase window) => Hide(window, window.hideType);

    private Tween Enqueue(AnimationInfo info)
    {
        _animationQueue.Enqueue(info);
        PlayNext();
        return info.animation;
    }

    private void PlayNext()
    {
        while (_activeAnimation == null && _animationQueue.TryDequeue(out var next))
        {
            // A tween that died while waiting is skipped: its kill is already past, so End would
            // not be called and the queue would stand still.
            if (!next.animation.IsAlive)
                continue;

            // The kill follows the completion, and also comes when a window goes with its scene.
            _activeAnimation = next;
            next.animation.WhenKilled(() => End(next)).Play();
        }
    }

    private void End(AnimationInfo ended)
    {
        // The background is lifted only if nothing else waits. With a show queued behind a full
        // hide, the count is 1 and the screen stays dimmed for the next window.
        if (_animationQueue.Count == 0 && ended.hideType == HideType.Full && _blockRaycastFade.Exists())
            _blockRaycastFade.Hide();
        _activeAnimation = null;
        PlayNext();
    }

    private sealed record AnimationInfo(Tween animation, HideType hideType);
}
