/*
 * Answers or closes the gate through one shared path, Press, which differs only in the button's
 * name and the test it must meet.
 */
namespace Furlo.Playtest;

/// <summary>The grown-up at the parental gate. Each method waits for the gate, and returns once it has gone.</summary>
public static class GatePlayer
{
    private const string Gate = "Gate";
    private const float OpeningSeconds = 0.5f;

    public static bool IsAsked(RunningGame game) => game.Find(Gate) is not null;

    public static void Pass(RunningGame game) => Answer(game, rightly: true);

    public static void Fail(RunningGame game) => Answer(game, rightly: false);

    public static void Close(RunningGame game) => Press(game, "Close", _ => true);

    /// <summary>
    /// If the question comes to 12, Pass accepts only an answer of 12, and Fail only one that
    /// differs.
    /// </summary>
    private static void Answer(RunningGame game, bool rightly) =>
        Press(game, "Answer", answer => answer.Number == Sums.Solve(game.Find("Question")!.Text) == rightly);

    /// <summary>
    /// Waits for the gate to open before looking for the button, and looks afresh inside it,
    /// ignoring buttons of that name elsewhere.
    /// </summary>
    private static void Press(RunningGame game, string name, Func<Seen, bool> isWanted)
    {
        game.WaitUntil("the gate", () => IsAsked(game));
        game.Wait(OpeningSeconds);
        game.Shot("gate");
        game.Tap(game.WaitToPress(name, () => game.FindAll(name).Where(button => button.IsInside(Gate) && isWanted(button))));
        game.WaitUntil("the gate to go", () => !IsAsked(game));
        game.Host.Step();
    }
}
