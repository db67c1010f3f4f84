/*
 * Moves its object left by scrollSpeed times the frame's duration on each update, until Stop(true)
 * sets a flag that the tiles and devices beneath it also check before they recycle themselves.
 */
namespace MiniGames.Feed;

/// <summary>Carries the feed steadily to the left.</summary>
public sealed class BGScroller : Component
{
    /// <summary>World units a second.</summary>
    public required float scrollSpeed;

    public bool IsStoppped { get; set; }

    public void Stop(bool val) => IsStoppped = val;

    protected override void OnStart()
    {
        if (GetComponentInChildren<SpriteRenderer>() is { } first)
            Log.Info(FormattableString.Invariant($"{first.Bounds.Size.X}"));
    }

    protected override void OnUpdate()
    {
        if (!IsStoppped)
            Transform.Position -= Vector3.UnitX * (Time.Delta * scrollSpeed);
    }
}
