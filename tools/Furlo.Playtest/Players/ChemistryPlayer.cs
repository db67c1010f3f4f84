using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Reads the open flask and brings it the item with that result, dragging and tapping by turns.</summary>
public sealed class ChemistryPlayer : MiniGamePlayer
{
    private bool _drags;

    public override string Scene => ScenePaths.Chemistry;

    /// <summary>The open flask's exercise, once that of the flask before it has faded.</summary>
    public static Seen? Task(RunningGame game) => game.FindAll("Task") is [var only] ? only : null;

    /// <summary>The numbers of the items that can be picked up.</summary>
    public static List<Seen> Items(RunningGame game) =>
        game.Labels().FindAll(label => label.IsInside("Item") && label.CanBePressed);

    protected override void TryToAnswer(RunningGame game)
    {
        if (game.Find("Briefing") is not null)
            Watch(game, "briefing", after: 1f);
        if (game.FindAll("Flask").Count == 3 && game.Find("Task") is null)
            Watch(game, "line-up", after: 1f);
        if (Task(game) is null || Items(game).Count == 0)
            return;

        Watch(game, "chemistry", after: 1f);
        if (Task(game) is { } task)
            Answer(game, task, wrong: game.Slips());
    }

    private void Answer(RunningGame game, Seen task, bool wrong)
    {
        if (Items(game).Find(item => item.Number == Sums.Solve(task.Text) != wrong) is not { } chosen)
            return;

        _drags = !_drags;
        if (_drags)
            game.Drag(chosen, task);
        else
            game.TapEagerly(chosen);

        Watch(game, wrong ? "wrong-item" : "right-item", after: 0.95f);
        if (!wrong)
        {
            Watch(game, "pouring", after: 1.2f);
            Watch(game, "full", after: 1f);
        }
    }
}
