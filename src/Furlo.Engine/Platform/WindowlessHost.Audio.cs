namespace Furlo.Engine.Platform;

public sealed partial class WindowlessHost
{
    /// <summary>A list that grows by the name of each sound started from now on. Nothing is decoded for it.</summary>
    public IReadOnlyList<string> WatchSounds()
    {
        var names = new List<string>();
        AudioOutput.Started += clip => names.Add(clip.Name);
        return names;
    }

    /// <summary>Records the mix of the sounds started from now on, as a device would get it. Once for each run.</summary>
    public AudioRecording RecordAudio() => SceneManager.Persistent.Root.Add("AudioRecording").With(new AudioRecording());
}
