/*
 * Drives an animator through triggers drawn from three random queues: right answers, wrong answers
 * and fidgets. SwitchTo cancels the running activity before it starts another, so a new reaction
 * cuts off the idle loop or an earlier reaction. A reaction that runs to its end starts the idle
 * loop again. OnCreate fills the queues, so it has to run before any reaction is played.
 */
using Tivra.Core;
using Tivra.Core.Collections;

namespace MiniGames;

/// <summary>Keeps a character in one of two activities: a reaction to an answer, or idling with a fidget now and then.</summary>
public class CharacterAnimations : Component
{
    public required Animator _animator;
    public string[] _trueTriggers = ["True1"];
    public string[] _falseTriggers = ["False1"];
    public string[] _waitTriggers = ["Wait1"];
    public string _idleState = "Idle";
    public RangeFloat _waitTimeout = new(5f, 10f);

    private RandomQueue<string> _true = null!;
    private RandomQueue<string> _false = null!;
    private RandomQueue<string> _wait = null!;

    public void PlayTrue() => SwitchTo(PlayTrueAsync);

    public void PlayFalse() => SwitchTo(PlayFalseAsync);

    public void IdleLoop()
    {
        // A fidget trigger still set from the cancelled activity would otherwise fire without
        // waiting for the timeout.
        ResetWaitTriggers();
        SwitchTo(IdleLoopAsync);
    }

    public void ResetWaitTriggers()
    {
        foreach (var trigger in _waitTriggers)
            _animator.ResetTrigger(trigger);
    }

    protected override void OnCreate()
    {
        _true = new(_trueTriggers);
        _false = new(_falseTriggers);
        _wait = new(_waitTriggers);
        SceneObject.Promise(IdleLoopAsync);
    }

    private void SwitchTo(Func<Promise> activity)
    {
        SceneObject.CancelAllPromises();
        SceneObject.Promise(activity);
    }

    private Promise PlayTrueAsync() => ReactAsync(_true);

    private Promise PlayFalseAsync() => ReactAsync(_false);

    private async Promise ReactAsync(RandomQueue<string> triggers)
    {
        await PlayNextAsync(triggers);
        // Started directly, since SwitchTo would cancel the promise that is running this very
        // line.
        SceneObject.Promise(IdleLoopAsync);
    }

    private async Promise IdleLoopAsync()
    {
        while (true)
        {
            await Timeline.Delay(_waitTimeout.Random());
            await PlayNextAsync(_wait);
        }
    }

    private Promise PlayNextAsync(RandomQueue<string> triggers)
    {
        _animator.SetTrigger(triggers.Dequeue());
        // Completes on entering the idle state on layer 0, so each triggered clip must lead back
        // to it, or the activity waits on.
        return _animator.WaitStateEnterAsync(_idleState, 0);
    }
}
