namespace Furlo.Engine.Animation;

/// <summary>Writes the tracks of one clip into the scene as its time moves on.</summary>
internal sealed class ClipPlayer
{
    private readonly Driven[] _values;
    private readonly float[] _blendFrom;
    private readonly CueTrack[] _cues;
    private readonly long[] _nextCues;
    private readonly CueTrack[][] _holds;

    // The time of the earliest cue still to come, so that a frame with none due looks at no cue track.
    private double _nextCueTime = double.PositiveInfinity;

    public ClipPlayer(IEnumerable<Track> tracks, Pose pose)
    {
        var ordered = tracks.OrderBy(track => track.Begins).ToArray();
        var channels = ordered.OfType<ValueTrack>().GroupBy(track => track.Id);
        _values = [.. channels.Select(same => new Driven(pose.SlotOf(same.First().Channel), same.ToArray()))];
        _blendFrom = new float[_values.Length];
        _cues = [.. ordered.OfType<CueTrack>()];
        _nextCues = new long[_cues.Length];
        _holds = [.. _cues.Where(track => track.Before is not null).GroupBy(track => track.Id).Select(same => same.ToArray())];
    }

    /// <summary>Starts over at a time, passing by the cues before it, and notes the pose to blend from.</summary>
    public void Begin(double time)
    {
        for (var i = 0; i < _cues.Length; i++)
        {
            _nextCues[i] = 0;
            while (_cues[i].TimeOf(_nextCues[i]) < time)
                _nextCues[i]++;
        }

        FindNextCue();

        for (var i = 0; i < _values.Length; i++)
            _blendFrom[i] = _values[i].Slot.BlendStart(_values[i].ValueAt(time));
    }

    public void WriteValues(double time, float blend, float weight)
    {
        for (var i = 0; i < _values.Length; i++)
        {
            var value = _values[i].ValueAt(time);
            _values[i].Slot.Write(blend < 1f ? float.Lerp(_blendFrom[i], value, blend) : value, weight);
        }
    }

    /// <summary>Fires the earliest cue that is due, so that a long step still fires all of them, in order.</summary>
    /// <returns>False when none was due.</returns>
    public bool FireNextCue(double time, bool silently)
    {
        if (_nextCueTime > time + Track.Tolerance)
            return false;

        var next = FindNextCue();
        var action = _cues[next].ActionOf(_nextCues[next]++);
        FindNextCue();
        if (!silently && Pose.StillExists(_cues[next].Id.Owner))
            Log.Guard(action);
        return true;
    }

    public void HoldCues(double time)
    {
        foreach (var tracks in _holds)
        {
            if (Pose.StillExists(tracks[0].Id.Owner))
                Track.InCharge(tracks, time).Hold(time);
        }
    }

    /// <returns>The track of the earliest cue; the first of those that are due at once.</returns>
    private int FindNextCue()
    {
        var next = -1;
        _nextCueTime = double.PositiveInfinity;
        for (var i = 0; i < _cues.Length; i++)
        {
            if (_cues[i].TimeOf(_nextCues[i]) is var cueTime && cueTime < _nextCueTime)
                (next, _nextCueTime) = (i, cueTime);
        }

        return next;
    }

    /// <summary>A number and the tracks that take turns at it; most have one, which is then held apart from the rest.</summary>
    private readonly struct Driven(Pose.Slot slot, ValueTrack[] tracks)
    {
        private readonly ValueTrack? _only = tracks.Length == 1 ? tracks[0] : null;

        public Pose.Slot Slot => slot;

        public float ValueAt(double time) => (_only ?? Track.InCharge(tracks, time)).ValueAt(time);
    }
}
