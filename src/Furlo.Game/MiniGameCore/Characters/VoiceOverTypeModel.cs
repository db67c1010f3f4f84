/*
 * Deals sounds from a working copy of the configured array, so shuffling leaves that array's order
 * untouched. GetSound makes the copy when it has none, then steps through it with _index.
 */
using Tivra.Audio;
using Tivra.Core.Collections;

namespace MiniGames.VoiceOver;

/// <summary>The answer that a voice-over line is for.</summary>
[Obsolete(CharacterVoiceOver.Advice)]
public enum VoiceOverGroupType
{
    True = 0,
    False = 1,
}

/// <summary>Deals the lines of one group in passes, in order or shuffled.</summary>
[Obsolete(CharacterVoiceOver.Advice)]
public sealed class VoiceOverTypeModel : Asset
{
    public VoiceOverGroupType _voiceOverGroupType;
    public required AudioConfig[] _soundsArr;
    public bool _isShuffle;

    private AudioConfig[] _arr = [];
    private int _index;

    public VoiceOverGroupType GroupType => _voiceOverGroupType;

    public AudioConfig GetSound()
    {
        if (_arr.Length == 0)
            InitArr();

        // With three sounds, calls one to three return indexes 0, 1 and 2; the fourth reshuffles
        // if asked and starts again at 0.
        if (_index >= _arr.Length)
        {
            ShuffleIfAsked();
            _index = 0;
        }

        return _arr[_index++];
    }

    public void InitArr()
    {
        _arr = [.. _soundsArr];
        ShuffleIfAsked();
    }

    private void ShuffleIfAsked()
    {
        if (_isShuffle)
            _arr.Shuffle();
    }
}
