using Tivra.Audio;

namespace Furlo.Staging;

/// <summary>A scene's music, by its name under content/audio/music. It ends with its scene.</summary>
internal static class Music
{
    /// <summary>Adds a loop that plays from the scene's start.</summary>
    public static TivraAudioSource Add(SceneObject scene, string name) =>
        scene.Add("Music").With(new TivraAudioSource { audioConfig = Track(name), _playOnStart = true });

    /// <summary>A playlist that waits to be started.</summary>
    public static Template<TivraAudioPlaylist> Playlist(params string[] names) => new("Playlist", parent =>
        parent.Add("Playlist").With(new TivraAudioPlaylist { _audioConfigs = [.. names.Select(Track)] }));

    private static AudioConfig Track(string name) => Sounds.Effect($"music/{name}");
}
