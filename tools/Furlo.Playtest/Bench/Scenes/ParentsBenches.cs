namespace Furlo.Playtest;

/// <summary>A window of the map's toolbar, open over the map.</summary>
public abstract class ParentsBench : BenchScene
{
    protected override void Script(RunningGame game)
    {
        MapPlayer.Arrive(game);
        Open(game);
    }

    protected abstract void Open(RunningGame game);
}

/// <summary>The toolbar unfolded.</summary>
public sealed class ToolbarBench : ParentsBench
{
    protected override void Open(RunningGame game) => ParentPlayer.Unfold(game);
}

/// <summary>The difficulty of each digit and sign.</summary>
public sealed class DifficultyBench : ParentsBench
{
    protected override void Open(RunningGame game) => ParentPlayer.Use(game, "difficulty");
}

/// <summary>The list of languages.</summary>
public sealed class LanguageBench : ParentsBench
{
    protected override void Open(RunningGame game) => ParentPlayer.Use(game, "globe");
}

/// <summary>The question that keeps children out of the grown-ups' windows.</summary>
public sealed class GateBench : ParentsBench
{
    protected override void Open(RunningGame game) => ParentPlayer.Use(game, "mail");
}

/// <summary>The letter to the makers, behind the gate.</summary>
public sealed class FeedbackBench : ParentsBench
{
    protected override void Open(RunningGame game) => ParentPlayer.OpenFeedback(game);
}
