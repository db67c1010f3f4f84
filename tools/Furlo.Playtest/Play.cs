namespace Furlo.Playtest;

/// <summary>A stretch of the game played as a child would: by what is on screen, never by asking a controller.</summary>
public abstract class Play : Routine
{
    /// <summary>Whether another play goes the same way with other numbers, so that the tests may leave this one out.</summary>
    public virtual bool RepeatsAnother => false;

    /// <summary>Throws unless the script reaches its end with no error logged.</summary>
    /// <returns>The game time that it took.</returns>
    public TimeSpan Run(PlayOptions options)
    {
        using var game = new RunningGame(Prepare(options));
        try
        {
            Script(game);
        }
        catch (Exception error) when (error is not StuckException)
        {
            throw game.Stuck(error.ToString());
        }

        return game.Host.Clock.Now - game.Options.StartTime;
    }
}
