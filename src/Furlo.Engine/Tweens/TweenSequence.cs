/*
 * Keeps its entries sorted by start time and plays each to the moment that the sequence has
 * reached. The building methods add entries and stretch Duration; the base class then turns time
 * into progress and calls Show, which compares the new moment with the last one shown and steps
 * forwards or backwards. Nested tweens are passed over by TweenSystem, so the sequence alone moves
 * them, and it kills them when it is killed.
 */
namespace Furlo.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one time line. The tweens in it follow its clock.</summary>
public sealed class TweenSequence() : Tween(0f, Ease.Linear)
{
    /// <summary>
    /// Lies before every entry, so that the first step also reaches those that start and end at 0.
    /// </summary>
    private const float NothingShown = float.NegativeInfinity;

    private readonly List<Entry> _entries = [];
    /// <summary>
    /// Where the latest Then, Wait or Call began, for With to join; At leaves it alone.
    /// </summary>
    private float _lastStart;
    private float _shown = NothingShown;

    // A sequence outlives the tweens in it, unless it would then linger for ever or call into a scene that is gone.
    internal override bool HasLostTarget => base.HasLostTarget || IsOrphaned();

    internal override Transform? Place
    {
        get
        {
            if (base.Place is { } own)
                return own;

            foreach (var entry in _entries)
            {
                if (entry.Tween?.Place is { } place)
                    return place;
            }

            return null;
        }
    }

    /// <summary>Adds a tween that starts when everything before it has ended.</summary>
    public TweenSequence Then(Tween tween)
    {
        _lastStart = Duration;
        return With(tween);
    }

    /// <summary>Adds a tween that starts together with the step before it.</summary>
    public TweenSequence With(Tween tween) => At(_lastStart, tween);

    public TweenSequence At(float time, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence.", nameof(tween));

        tween.IsNested = true;
        // Delay and total duration are read once, so they must be set before adding. A tween of 1
        // second, looped twice and delayed by 0.5, added at 2, runs from 2.5 to 4.5.
        var start = time + tween.Delay;
        return Add(new Entry(start, start + (float)tween.TotalDuration, tween, null));
    }

    public TweenSequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0f);
        return this;
    }

    /// <summary>Adds a call that is made when everything before it has ended.</summary>
    public TweenSequence Call(Action action)
    {
        _lastStart = Duration;
        return At(Duration, action);
    }

    public TweenSequence At(float time, Action action) => Add(new Entry(time, time, null, action));

    private protected override void Show(float easedProgress)
    {
        var from = _shown;
        _shown = easedProgress * Duration;
        if (_shown >= from)
            ShowForwards(from, _shown);
        else
            ShowBackwards(from, _shown);
    }

    private protected override void ShowBeginning()
    {
        _shown = NothingShown;
        // Goes from last to first, so that where several tweens change one value, the start value
        // of the earliest is left standing.
        for (var i = _entries.Count - 1; i >= 0; i--)
            _entries[i].Tween?.Rewind();
    }

    private protected override void OnKill()
    {
        foreach (var entry in _entries)
            entry.Tween?.Kill();
    }

    private TweenSequence Add(Entry entry)
    {
        // Keeps equal starts in the order they were added, and lets ShowForwards stop at the first
        // entry that is still to come.
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = MathF.Max(Duration, entry.End);
        return this;
    }

    private void ShowForwards(float from, float to)
    {
        // A call may kill or restart the sequence, and then the rest of this step must not run.
        var interruptions = Interruptions;
        for (var i = 0; i < _entries.Count && _entries[i].Start <= to && interruptions == Interruptions; i++)
        {
            var (start, end, tween, call) = _entries[i];
            // In a step from 1 to 2, a call at 1 was made before and is skipped, while one at 2 is
            // made now.
            if (end <= from)
                continue;

            if (call is not null)
                Log.Guard(call);
            else
                tween!.PlayTo(to >= end ? tween.TotalDuration : to - start);
        }
    }

    private void ShowBackwards(float from, float to)
    {
        // Undoes the latest first and makes no calls. A moment before an entry's start gives a
        // negative time, which MoveTo clamps to 0.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i] is { Tween.HasStarted: true } entry && entry.Start <= from && entry.End > to)
                entry.Tween.PlayTo(to - entry.Start);
        }
    }

    /// <summary>
    /// Needs one lost target, and then either an unloaded scene or, when the sequence is paused,
    /// complete or endless, no live tween that still has its target.
    /// </summary>
    private bool IsOrphaned() =>
        _entries.Exists(static entry => entry.Tween is { HasLostTarget: true })
        && (_entries.Exists(static entry => HasLostScene(entry.Tween)) || (!IsPlaying || Loops == Endless) && IsSpent());

    private bool IsSpent() => _entries.TrueForAll(static entry => entry.Tween is not { IsAlive: true, HasLostTarget: false });

    private static bool HasLostScene(Tween? tween) => tween switch
    {
        { Target: Component { SceneObject.Scene.IsLoaded: false } } => true,
        TweenSequence inner => inner._entries.Exists(static entry => HasLostScene(entry.Tween)),
        _ => false,
    };

    private readonly record struct Entry(float Start, float End, Tween? Tween, Action? Call);
}
