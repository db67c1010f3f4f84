namespace Furlo.Engine;

/// <summary>What the game asks of its host, and what the host tells the game about its window.</summary>
public static class Application
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>Frames a second; 0 or less leaves the pace to the display.</summary>
    public static int TargetFrameRate { get => Current.Value.TargetFrameRate; set => Current.Value.TargetFrameRate = value; }

    public static bool RunInBackground { get => Current.Value.RunInBackground; set => Current.Value.RunInBackground = value; }

    public static bool NeverSleep { get => Current.Value.NeverSleep; set => Current.Value.NeverSleep = value; }

    public static bool HasFocus => Current.Value.HasFocus;

    public static bool IsPaused => Current.Value.IsPaused;

    /// <summary>Called by the host; components hear only of real changes.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        Current.Value.HasFocus = hasFocus;
        if (!hasFocus)
            InputFeed.LoseFocus();
        foreach (var component in SceneManager.FindAll<Component>())
            component.NotifyFocus(hasFocus);
    }

    /// <inheritdoc cref="SetFocus"/>
    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        Current.Value.IsPaused = isPaused;
        if (isPaused)
            InputFeed.LoseFocus();
        foreach (var component in SceneManager.FindAll<Component>())
            component.NotifyPause(isPaused);
    }

    private sealed class State
    {
        public int TargetFrameRate;
        public bool RunInBackground;
        public bool NeverSleep;
        public bool HasFocus = true;
        public bool IsPaused;
    }
}
