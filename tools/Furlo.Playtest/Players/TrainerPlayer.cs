using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Walks a digit's track to its end: reads the tutor, types answers on the pad and drags cards onto the board.</summary>
public abstract class TrainerPlayer : MiniGamePlayer
{
    /// <summary>Seconds for which a control that has just appeared is still growing.</summary>
    private const float Settling = 0.35f;

    private const int Cells = 9;
    private const int WidestAnswer = 2;
    private const int LaterTurn = 8;

    private readonly Dictionary<string, int> _turnsByTitle = [];

    /// <summary>The keys of the pad or the cards, whichever can be touched now.</summary>
    public static List<Seen> Offered(RunningGame game) =>
        [.. game.FindAll("Key").Concat(game.FindAll("Card")).Where(thing => thing.CanBePressed)];

    /// <summary>Waits until a task can be answered, closing the tutor if that comes first.</summary>
    public static void WaitForTask(RunningGame game)
    {
        game.WaitUntil("a task", () =>
        {
            if (game.Find("Ok") is { CanBePressed: true } ok && ok.IsInside("Tutor"))
                game.Tap(ok);
            return Offered(game).Count > 0;
        });
        game.Wait(Settling);
    }

    /// <summary>Gives one answer to the task on screen, which must be waiting for it.</summary>
    public static void Answer(RunningGame game, bool right)
    {
        if (game.FindAll("Card") is { Count: > 0 } cards)
            DropCard(game, cards, right);
        else
            TypeAnswer(game, right);
    }

    protected override void TryToAnswer(RunningGame game)
    {
        if (game.Find("Tutor") is not null)
            ReadTutor(game);
        else if (Offered(game).Count > 0)
            TakeTurn(game);
        else if (game.Find("StarBox") is not null && game.FindAll("Group").Count == Cells)
            WatchStars(game);
        else if (game.Find("Title") is null)
            Watch(game, $"trail{_turnsByTitle.Count}", after: 1.2f);
        else if (game.Options.Mistakes && game.Dice.Next(8) == 0 && game.Find("skip") is { CanBePressed: true } skip)
            game.TapEagerly(skip);
    }

    private static void TypeAnswer(RunningGame game, bool right)
    {
        // "3+3+3=3×" asks for the number of addends; any other line ends in the sum to work out.
        var task = game.Find("Task")!.Text;
        var answer = task.EndsWith('×') ? task.Count(sign => sign == '+') + 1 : Sums.Solve(task.Split('=')[^2])!.Value;

        for (var rubbed = 0; rubbed < WidestAnswer && game.Find("Typed") is not null; rubbed++)
            game.Tap("backspace");
        foreach (var digit in $"{(right ? answer : answer ^ 1)}")
            game.Tap(game.FindAll("Key").Single(key => key.Text == $"{digit}"));
        game.TapEagerly(game.Find("Apply")!);
    }

    private static void DropCard(RunningGame game, List<Seen> cards, bool right)
    {
        // The cells stand for the digit times 1 to 9, in reading order; the title names the digit.
        var digit = game.Find("Title")!.Text.First(char.IsAsciiDigit) - '0';
        var cells = game.FindAll("Cell");
        var card = cards.Single(candidate => Sums.ValueOf(candidate.Text) % digit == 0);
        var cell = cells[Sums.ValueOf(card.Text)!.Value / digit - 1];

        // With only one cell open, the slip is a drop on a solved one, which sends the card home.
        var solved = game.FindAll("Solved");
        var wrong = cells.Except([cell]).MinBy(other => solved.Exists(tile => other.Area.Contains(tile.Position)))!;
        game.Drag(card, right ? cell : wrong);
    }

    private void TakeTurn(RunningGame game)
    {
        game.Wait(Settling);
        if (Offered(game).Count == 0)
            return;

        var title = game.Find("Title")!.Text;
        var turn = _turnsByTitle[title] = _turnsByTitle.GetValueOrDefault(title) + 1;
        var station = $"game{_turnsByTitle.Count}";
        var isLast = game.FindAll("Solved").Count == Cells - 1;
        Watch(game, isLast ? $"{station}-last" : turn == LaterTurn ? $"{station}-later" : station);

        if (turn == LaterTurn && game.Find("magnifier") is not null)
            CountStars(game);

        var right = !game.Slips();
        var task = game.Find("Task")?.Text;
        Answer(game, right);
        if (isLast && right)
            WatchLastOutro(game, station, task);
        else
            Watch(game, right ? $"{station}-right" : $"{station}-wrong", after: 0.8f);
    }

    /// <summary>The last task's outro has the longest line of its station, and its result flies to the board.</summary>
    private void WatchLastOutro(RunningGame game, string station, string? task)
    {
        // The repeated addition asks twice for its last cell: first for the count, then for the sum.
        var moment = task?.EndsWith('×') == true ? $"{station}-last-count" : $"{station}-last-right";
        Watch(game, moment, after: 0.8f);
        Watch(game, $"{moment}-flying", after: 0.45f);
    }

    private void CountStars(RunningGame game)
    {
        game.Tap(game.Find("Board")!);
        Watch(game, "enlarged", after: Settling);
    }

    private void WatchStars(RunningGame game)
    {
        Watch(game, "stars-rising", after: 0.2f);
        Watch(game, "stars-counted", after: 1.5f);
    }

    private void ReadTutor(RunningGame game)
    {
        if (game.Find("Ok") is not { CanBePressed: true })
            return;

        Watch(game, "tutor", after: Settling);
        game.TapEagerly(game.Find("Ok")!);
        game.WaitUntil("the tutor to close", () => game.Find("Tutor") is null);
    }
}

public sealed class LowDigitsPlayer : TrainerPlayer
{
    public override string Scene => ScenePaths.TrainerLowDigits;
}

public sealed class MiddleDigitsPlayer : TrainerPlayer
{
    public override string Scene => ScenePaths.TrainerMiddleDigits;
}

public sealed class HighDigitsPlayer : TrainerPlayer
{
    public override string Scene => ScenePaths.TrainerHighDigits;
}
