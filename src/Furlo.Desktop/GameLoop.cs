using System.Diagnostics;

namespace Furlo.Desktop;

/// <summary>Runs and draws frames at the target rate, and rests while the game is paused.</summary>
internal sealed class GameLoop(GameWindow window, Speakers? speakers, DataFolderLock folderLock)
{
    /// <summary>How often a second start is looked for, and so how often a paused game wakes.</summary>
    private static readonly TimeSpan CheckInterval = TimeSpan.FromMilliseconds(250);

    private readonly WindowEvents _events = new(window);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private TimeSpan _nextCheck;
    private bool _hasDrawn;
    private volatile bool _quitting;

    /// <summary>May be called from any thread.</summary>
    public void Quit() => _quitting = true;

    public void Run()
    {
        _lastFrame = _nextFrame = _clock.Elapsed;
        while (!_quitting && _events.Pump())
        {
            CheckForSecondStart();
            SetPaused(window.IsMinimized || !(Application.HasFocus || Application.RunInBackground));
            if (Application.IsPaused)
                Rest();
            else
                RunFrame();
        }
    }

    private void RunFrame()
    {
        var now = _clock.Elapsed;
        Runtime.Current.Step((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;

        window.IsTyping = Keyboard.IsTyping;
        window.KeepsScreenOn = Application.NeverSleep;
        window.Draw();
        if (!_hasDrawn)
            NoteFirstFrame();
        WaitForNextFrame();
    }

    // Vertical sync alone is not enough: the display may be faster than the target, or have no sync at all.
    private void WaitForNextFrame()
    {
        var rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : window.RefreshRate;
        _nextFrame += TimeSpan.FromSeconds(1.0 / rate);

        var now = _clock.Elapsed;
        if (_nextFrame > now)
            SDL.SDL3.SDL_DelayNS((ulong)(_nextFrame - now).TotalNanoseconds);
        else
            _nextFrame = now;
    }

    // The benchmark reads this line to time the start.
    private void NoteFirstFrame()
    {
        _hasDrawn = true;
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame drawn {(DateTime.Now - process.StartTime).TotalSeconds:0.00} s after the start");
    }

    private void Rest()
    {
        WindowEvents.Wait(CheckInterval);
        _lastFrame = _nextFrame = _clock.Elapsed;
    }

    private void SetPaused(bool isPaused)
    {
        if (isPaused == Application.IsPaused)
            return;

        speakers?.SetPaused(isPaused);
        Application.SetPaused(isPaused);
    }

    private void CheckForSecondStart()
    {
        if (_clock.Elapsed < _nextCheck)
            return;

        _nextCheck = _clock.Elapsed + CheckInterval;
        Log.Guard(static loop => loop.AnswerSecondStart(), this);
    }

    private void AnswerSecondStart()
    {
        var links = folderLock.TakeHandedLinks();
        if (links.Count == 0)
            return;

        window.Raise();
        foreach (var link in links.Select(GameLinks.Take).Where(link => link is { Length: > 0 }))
            Runtime.Current.Platform.Links.Deliver(link!);
    }
}
