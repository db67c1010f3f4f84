namespace Furlo.Playtest.Published;

/// <summary>
/// One run of GCompris, for comparison: started in a window, without sound, it is measured on its menu as a Furlo build
/// is on its map. Like Furlo's, its runs start from a rehearsed home folder, whose first run's welcome has been closed.
/// </summary>
internal sealed class GComprisRun(string executable, string? shots) : IDisposable
{
    /// <summary>Real time for the menu to come in and settle after the first picture.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);

    /// <summary>The button that closes the welcome of the first run, at the top right of a 1280×720 window.</summary>
    private static readonly Vector2 CloseWelcome = new(1228, 52);

    private readonly TemporaryFolder _home = new();
    private bool _rehearsed;

    public Figures Measure(int round)
    {
        if (!_rehearsed)
            Rehearse();

        var figures = new Figures();
        using var screen = new XScreen();
        using var frames = new FrameCounter(screen.Name);
        using var menu = new Launched(screen, executable, ["-w", "-m"], _home.Path);

        figures.Add("first frame, on screen s", Watch.UntilPicture(menu, screen));
        Thread.Sleep(Settling);
        if (shots is not null)
        {
            Directory.CreateDirectory(shots);
            screen.Save(Path.Combine(shots, $"gcompris-{round}-menu.png"));
        }

        Watch.Place("menu", menu, screen, frames, figures, details: true);
        return figures;
    }

    public void Dispose() => _home.Dispose();

    private void Rehearse()
    {
        using var screen = new XScreen();
        using var menu = new Launched(screen, executable, ["-w", "-m"]);
        Watch.UntilPicture(menu, screen);
        Thread.Sleep(Settling);
        screen.Click(CloseWelcome);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        menu.Terminate();
        menu.SaveHome(_home.Path);
        _rehearsed = true;
    }
}
