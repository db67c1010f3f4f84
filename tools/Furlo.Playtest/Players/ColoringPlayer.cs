using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Picks a tube, works its exercise out, and taps every part of the picture that has that number.</summary>
public sealed class ColoringPlayer : MiniGamePlayer
{
    private const float Pause = 0.4f;

    public override string Scene => ScenePaths.Coloring;

    /// <summary>The exercises on the palette that can be picked.</summary>
    public static List<Seen> Tubes(RunningGame game) =>
        game.Labels().FindAll(label => label.IsInside("Tube") && label.CanBePressed);

    /// <summary>The numbers of the parts that are still unpainted.</summary>
    public static List<Seen> Numbers(RunningGame game) => game.Labels().FindAll(label => label.IsInside("Pictures"));

    protected override void TryToAnswer(RunningGame game)
    {
        if (Tubes(game) is not [_, ..] tubes)
            return;

        var tube = tubes[game.Dice.Next(tubes.Count)];
        Watch(game, "blank");
        game.TapEagerly(tube);
        game.Wait(Pause);

        var result = Sums.Solve(tube.Text);
        if (game.Slips() && Numbers(game).Find(part => part.Number != result) is { } wrong)
        {
            game.Tap(wrong);
            Watch(game, "wrong-part", after: Pause);
        }

        foreach (var part in Numbers(game).FindAll(part => part.Number == result))
        {
            game.TapEagerly(part);
            Watch(game, "right-part", after: Pause / 2);
        }

        Watch(game, "colour-done", after: Pause);
        if (Numbers(game).Count == 0)
            Watch(game, "painted", after: 2.5f);
    }
}
