namespace Furlo.Engine.Animation;

/// <summary>
/// A piece of animation, built by chaining. It writes only what it keys, on every frame: the first key's value until that key,
/// the last one's after it. Where two tracks key the same thing, the one whose first key was passed last is in charge.
/// "Rest" is the pose that a thing has when the track is added, so build and place objects before their clips.
/// </summary>
public sealed partial class Clip
{
    private const float Never = float.PositiveInfinity;

    private readonly List<Track> _tracks = [];

    /// <summary>Seconds up to the last key, of one pass if the clip loops.</summary>
    public float Length { get; private set; }

    internal IReadOnlyList<Track> Tracks => _tracks;

    /// <summary>Keys the local position; the anchored position for a rectangle.</summary>
    public Clip Move(ClipTarget target, params PairKey[] keys) =>
        Pair(Channel.X(target.Transform), Channel.Y(target.Transform), keys, (_, value) => value);

    /// <summary>Keys the offset from the rest position.</summary>
    public Clip Shift(ClipTarget target, params PairKey[] keys) =>
        Pair(Channel.X(target.Transform), Channel.Y(target.Transform), keys, Offset);

    public Clip ShiftX(ClipTarget target, params ClipKey<float>[] keys) => Single(Channel.X(target.Transform), keys, Offset);

    public Clip ShiftY(ClipTarget target, params ClipKey<float>[] keys) => Single(Channel.Y(target.Transform), keys, Offset);

    /// <summary>Keys degrees anticlockwise from the rest angle.</summary>
    public Clip Rotate(ClipTarget target, params ClipKey<float>[] keys) => Single(Channel.Angle(target.Transform), keys, Offset);

    /// <summary>Keys multiples of the rest scale.</summary>
    public Clip Scale(ClipTarget target, params PairKey[] keys) =>
        Pair(Channel.ScaleX(target.Transform), Channel.ScaleY(target.Transform), keys, Multiple);

    /// <summary>Keys any number: <c>Value(v => text._textAmount = v, (0, 0), (2, 1))</c>.</summary>
    public Clip Value(Action<float> set, params ClipKey<float>[] keys) =>
        Add(new ValueTrack(Channel.WriteOnly(set, keys[0].Value), keys));

    /// <summary>Keeps the object active between the two times, and inactive outside them.</summary>
    public Clip Active(ClipTarget target, float from = 0f, float to = Never) => SwitchObject(target.Object, true, from, to);

    public Clip Inactive(ClipTarget target, float from = 0f, float to = Never) => SwitchObject(target.Object, false, from, to);

    /// <summary>Keeps the component enabled between the two times, and disabled outside them.</summary>
    public Clip Enable(Component component, float from = 0f, float to = Never) => SwitchComponent(component, true, from, to);

    public Clip Disable(Component component, float from = 0f, float to = Never) => SwitchComponent(component, false, from, to);

    public Clip Call(float time, Action action) => Add(new CueTrack((new object(), "Call"), [(time, action)]));

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>Adds a pause at the end.</summary>
    public Clip Wait(float seconds) => Lasting(Length + seconds);

    /// <summary>Repeats what has been keyed so far, for ever. Parts that loop already keep their own rhythm.</summary>
    public Clip Loop()
    {
        for (var i = 0; i < _tracks.Count; i++)
            _tracks[i] = _tracks[i].Looped(Length);
        return this;
    }

    /// <summary>Plays other clips alongside this one, from its beginning.</summary>
    public Clip With(params IEnumerable<Clip> others) => others.Aggregate(this, (clip, other) => clip.At(0f, other));

    /// <summary>Plays another clip when this one has ended.</summary>
    public Clip Then(Clip other) => At(Length, other);

    public Clip At(float time, Clip other)
    {
        _tracks.AddRange([.. other._tracks.Select(track => track.Shifted(time))]);
        return Lasting(time + other.Length);
    }

    /// <summary>A new clip of no length that holds the pose this one ends in.</summary>
    public Clip LastPose()
    {
        var last = _tracks.OrderBy(track => track.Begins).GroupBy(track => track.Id).Select(same => same.Last());
        return last.Select(track => track.AtEnd()).OfType<Track>().Aggregate(new Clip(), (pose, track) => pose.Add(track));
    }

    private static float Offset(float rest, float value) => rest + value;

    private static float Multiple(float rest, float value) => rest * value;

    private static ClipKey<bool>[] Window(bool inside, float from, float to) =>
        to == Never ? [(from, inside)] : [(from, inside), (to, !inside)];

    private Clip SwitchObject(SceneObject target, bool inside, float from, float to) =>
        Steps((target, "Active"), active => target.Active = active, target.Active, !inside, Window(inside, from, to));

    private Clip SwitchComponent(Component target, bool inside, float from, float to) =>
        Steps((target, "Enabled"), enabled => target.Enabled = enabled, target.Enabled, !inside, Window(inside, from, to));

    private Clip Steps<T>((object, string) id, Action<T> set, T rest, T before, ClipKey<T>[] keys) =>
        Add(new CueTrack(id, [.. keys.Select(key => new ClipKey<Action>(key.Time, () => set(key.Value)))])
        {
            Before = () => set(before),
            Rest = () => set(rest),
        });

    private Clip Pair(Channel x, Channel y, PairKey[] keys, Func<float, float, float> resolve) =>
        Single(x, [.. keys.Select(key => new ClipKey<float>(key.Time, key.X, key.Ease))], resolve)
            .Single(y, [.. keys.Select(key => new ClipKey<float>(key.Time, key.Y, key.Ease))], resolve);

    private Clip Single(Channel channel, ClipKey<float>[] keys, Func<float, float, float> resolve) =>
        Add(new ValueTrack(channel, [.. keys.Select(key => key with { Value = resolve(channel.Rest, key.Value) })]));

    private Clip Add(Track track)
    {
        _tracks.Add(track);
        return Lasting(track.LastKeyTime);
    }
}
