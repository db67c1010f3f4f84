namespace Tivra.Audio;

/// <summary>One sound's settings.</summary>
public sealed class AudioConfig : Asset
{
    public AudioClip? clip;
    public float volume = 1f;

    /// <summary>None means the player's default.</summary>
    public MixerGroup? output;

    public bool isLoop;
}
