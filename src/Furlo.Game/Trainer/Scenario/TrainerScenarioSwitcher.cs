namespace MiniGames.Games.Trainer;

/// <summary>Takes the clicks of two buttons and ignores them; <see cref="SwitchGameButton"/> changes games.</summary>
public sealed class TrainerScenarioSwitcher : Component
{
    public required Button _prev;
    public required Button _next;

    public async Promise LifeLoop()
    {
        while (true)
            await UIPromise.WaitClickAsync(_prev, _next);
    }

    public Promise SwitchGame()
    {
        var done = new PromiseCompletionSource();
        done.SetResult();
        return done.promise;
    }
}
