namespace MiniGames.Games.ArcherGame;

/// <summary>One way of swinging from side to side.</summary>
/// <param name="phase">In cycles.</param>
/// <param name="period">Seconds a cycle; above 0.</param>
public readonly record struct Harmonic(float phase, float period, float amplitude);

/// <summary>The swings that are dealt to the targets: at least one for each.</summary>
public sealed class TargetSettings : Asset
{
    public required Harmonic[] harmonics;
}
