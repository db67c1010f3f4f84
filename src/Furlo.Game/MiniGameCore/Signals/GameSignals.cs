namespace MiniGames.Core.Signals;

/// <summary>Fired when the game should hold still, as behind the exit window.</summary>
public readonly struct PauseGameSignal
{
    public static readonly PauseGameSignal empty;
}

/// <summary>Fired when a paused game goes on.</summary>
public readonly struct ResumeGameSignal
{
    public static readonly ResumeGameSignal empty;
}
