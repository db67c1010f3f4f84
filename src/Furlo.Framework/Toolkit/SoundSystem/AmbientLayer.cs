/*
 * Decides which background sound comes next and when, but starts none itself. A caller begins with
 * InitPlay, polls isTimeToPlay, takes the sound with GetNext and then calls UpdateTimeToNext;
 * until that last call the layer still reports that it is due.
 */
using Tivra.Core;
using Tivra.Core.Collections;

namespace Pelko.SoundSystem;

/// <summary>The schedule of a set of background sounds: in shuffled rounds, with random pauses between them.</summary>
public sealed class AmbientLayer : Asset
{
    /// <summary>
    /// Negative, so isTimeToPlay stays false however much time passes, until a new pause is drawn.
    /// </summary>
    private const float Stopped = -1f;

    public List<AudioModel> audios = [];
    public RangeFloat startRange = new(0f, 3f);
    public RangeFloat delayRange = new(0f, 3f);

    private readonly TimeSince _timeSince = new();
    private int _currentIndex;
    private float _timeToWait;

    public bool isTimeToPlay => _timeToWait >= 0f && _timeSince.value > _timeToWait;

    public AudioModel currentAudio => audios[_currentIndex];

    public void InitPlay()
    {
        StartRound();
        WaitFor(startRange);
        audios.ForEach(audio => audio.clip.Preload());
    }

    public AudioModel GetNext()
    {
        var next = currentAudio;
        // The sound was read above, before a reshuffle can move it. With 3 sounds, the third call
        // returns index 2 and starts a new round at 0.
        if (++_currentIndex == audios.Count)
            StartRound();
        return next;
    }

    public void UpdateTimeToNext() => WaitFor(delayRange);

    public void Stop() => _timeToWait = Stopped;

    private void StartRound()
    {
        audios.Shuffle();
        _currentIndex = 0;
    }

    private void WaitFor(RangeFloat seconds)
    {
        _timeToWait = seconds.Random();
        _timeSince.Fixate();
    }
}

/// <summary>Ambient layers that can be asked for by name.</summary>
public sealed class AmbientLayerList : Asset
{
    public AmbientLayer[] ambientList = [];

    private Dictionary<string, AmbientLayer>? _ambientDict;

    /// <summary>
    /// Built once, so later changes to ambientList go unseen; two layers of the same name make
    /// ToDictionary throw.
    /// </summary>
    public void Initialize() => _ambientDict ??= ambientList.ToDictionary(layer => layer.Name);

    public AmbientLayer? GetAudio(string name)
    {
        Initialize();
        if (!_ambientDict!.TryGetValue(name, out var layer))
            Log.Error($"Can't find ambient layer - {name}");
        return layer;
    }
}
