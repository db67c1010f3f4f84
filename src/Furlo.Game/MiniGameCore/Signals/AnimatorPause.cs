using Tivra.Core;

namespace MiniGames.Core.Signals;

/// <summary>Lets a game's effects stand still while the game is paused.</summary>
public static class AnimatorPause
{
    /// <summary>Stops the animator at every pause signal and restarts it at every resume, until the result is disposed.</summary>
    public static IDisposable PauseWithGame(this Animator animator, SignalBus signalBus)
    {
        var subscriptions = new Disposables();
        subscriptions.Add(signalBus.DisposableSubscription<PauseGameSignal>(_ => animator.Speed = 0f));
        subscriptions.Add(signalBus.DisposableSubscription<ResumeGameSignal>(_ => animator.Speed = 1f));
        return subscriptions;
    }
}
