namespace Furlo.Engine.Animation;

/// <summary>The keys of one thing in a clip.</summary>
internal abstract record Track
{
    /// <summary>Seconds by which a key counts as reached early, since sums of key times are not exact.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>What the track drives; tracks with equal ids take turns.</summary>
    public abstract (object Owner, string Name) Id { get; }

    /// <summary>The clip time at which the first pass begins.</summary>
    public float Start { get; private init; }

    /// <summary>Seconds of one pass; 0 if the keys do not repeat.</summary>
    public float Period { get; private init; }

    /// <summary>The time within a pass that the keys count from.</summary>
    public float Delay { get; private init; }

    public abstract float FirstKeyTime { get; }

    public abstract float LastKeyTime { get; }

    /// <summary>The clip time of the first key.</summary>
    public float Begins => MathF.Max(Start + Delay + FirstKeyTime, 0f);

    /// <summary>Of several tracks for one thing, the one whose first key was passed last; else the first.</summary>
    public static T InCharge<T>(T[] tracks, double time) where T : Track
    {
        if (tracks.Length == 1)
            return tracks[0];

        var (chosen, shortest) = (tracks[0], double.PositiveInfinity);
        foreach (var track in tracks)
        {
            var running = Math.Min(track.KeyTime(time + Tolerance) - track.FirstKeyTime, time + Tolerance);
            if (running >= 0d && running <= shortest + Tolerance)
                (chosen, shortest) = (track, running);
        }

        return chosen;
    }

    public Track Shifted(float seconds) => this with { Start = Start + seconds };

    public Track Looped(float period) => Period > 0f ? this : this with { Start = 0f, Delay = Delay + Start, Period = period };

    /// <summary>A track that holds the rest value; null if there is none.</summary>
    public abstract Track? AtRest();

    /// <summary>A track that holds the last key's value; null if there is none.</summary>
    public abstract Track? AtEnd();

    protected static void CheckOrder<T>(ClipKey<T>[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ArgumentException("A track needs at least one key, and its keys in order of time.", nameof(keys));
    }

    protected double KeyTime(double clipTime) =>
        (Period > 0f && clipTime > Start ? (clipTime - Start) % Period : clipTime - Start) - Delay;
}

/// <summary>A number that glides from key to key.</summary>
internal sealed record ValueTrack : Track
{
    private readonly ClipKey<float>[] _keys;

    public ValueTrack(Channel channel, ClipKey<float>[] keys)
    {
        CheckOrder(keys);
        Channel = channel;
        _keys = keys;
    }

    public Channel Channel { get; }

    public override (object Owner, string Name) Id => Channel.Id;

    public override float FirstKeyTime => _keys[0].Time;

    public override float LastKeyTime => _keys[^1].Time;

    public override Track? AtRest() => !Channel.CanRead ? null : new ValueTrack(Channel, [(0f, Channel.Rest)]);

    public override Track AtEnd() => new ValueTrack(Channel, [(0f, _keys[^1].Value)]);

    public float ValueAt(double clipTime)
    {
        var time = (float)KeyTime(clipTime);
        if (time < _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time >= to.Time)
                continue;

            var progress = (to.Ease ?? Ease.InOutSine).Evaluate(Maths.InverseLerp(from.Time, to.Time, time));
            return float.Lerp(from.Value, to.Value, progress);
        }

        return _keys[^1].Value;
    }
}

/// <summary>Things that happen at a moment: a flag or a picture changes, or a method is called.</summary>
internal sealed record CueTrack : Track
{
    private readonly ClipKey<Action>[] _keys;

    public CueTrack((object Owner, string Name) id, ClipKey<Action>[] keys)
    {
        CheckOrder(keys);
        Id = id;
        _keys = keys;
    }

    public override (object Owner, string Name) Id { get; }

    public override float FirstKeyTime => _keys[0].Time;

    public override float LastKeyTime => _keys[^1].Time;

    /// <summary>Sets the value that holds before the first key. Calls have none, and are not repeated between keys.</summary>
    public Action? Before { get; init; }

    /// <summary>Sets the value that the thing had when the clip was built.</summary>
    public Action? Rest { get; init; }

    public override Track? AtRest() => Holding(Rest);

    public override Track? AtEnd() => Holding(Before is null ? null : _keys[^1].Value);

    /// <summary>Cues are numbered from 0 through all repeats.</summary>
    public double TimeOf(long cue) =>
        Period == 0f && cue >= _keys.Length
            ? double.PositiveInfinity
            : (double)Start + Delay + (double)Period * (cue / _keys.Length) + _keys[cue % _keys.Length].Time;

    public Action ActionOf(long cue) => _keys[cue % _keys.Length].Value;

    public void Hold(double clipTime)
    {
        if (Before is null)
            return;

        var time = KeyTime(clipTime + Tolerance);
        var index = _keys.Length - 1;
        while (index >= 0 && time < _keys[index].Time)
            index--;
        (index < 0 ? Before : _keys[index].Value)();
    }

    private CueTrack? Holding(Action? set) => set is null ? null : new CueTrack(Id, [(0f, set)]) { Before = set, Rest = Rest };
}
