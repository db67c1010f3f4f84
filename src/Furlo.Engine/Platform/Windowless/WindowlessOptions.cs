namespace Furlo.Engine.Platform;

/// <summary>The machine that a run without a window believes it is on.</summary>
public record WindowlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Null for a temporary folder that goes with the run. Give the same one twice to restart the game.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The device's language.</summary>
    public string Language { get; init; } = "English";

    public Vector2 DisplaySize { get; init; } = new(1920f, 1080f);

    public float Dpi { get; init; } = DeviceInfo.BaseDpi;

    public DateTime StartTime { get; init; } = new(2026, 3, 2, 10, 0, 0);

    public string LaunchLink { get; init; } = "";

    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>The pictures, sounds and texts: those beside the executable, or a copy, such as a damaged one.</summary>
    public ContentFolder Content { get; init; } = ContentFolder.Shipped;
}
