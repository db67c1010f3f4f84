namespace Tivra.Audio;

/// <summary>Defaults for tooling that makes <see cref="AudioConfig"/> assets; the game itself does not read it.</summary>
public sealed class AudioCreationConfig : Asset
{
    public string defaultName = "";
    public MixerGroup? output;
    public string postFix = " Config";
    public float volume = 1f;
    public bool isLoop;
    public bool ignoreFolder;
}
