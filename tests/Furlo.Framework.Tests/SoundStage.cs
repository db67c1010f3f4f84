/*
 * Sets up a host and a sound service for derived tests. Property initializers create both before
 * the constructor starts watching sounds and binds the service for the project.
 */
using Tivra.Audio;

namespace Furlo.Framework.Tests;

/// <summary>A run with the sound service bound, for tests of what plays through it.</summary>
public abstract class SoundStage : IDisposable
{
    protected SoundStage()
    {
        Heard = Host.WatchSounds();
        SceneManager.BuildProject(project => project.With(Service).BindAs<ITivraAudio>());
    }

    protected WindowlessHost Host { get; } = new();

    protected TivraAudio Service { get; } =
        new() { _prototype = new("Sound", pool => pool.Add("Sound").With(new SoundSource())) };

    protected IReadOnlyList<string> Heard { get; }

    /// <summary>
    /// Searched anew on each read, so a test sees the sources playing at that moment.
    /// </summary>
    protected SoundSource[] Playing => [.. SceneManager.FindAll<SoundSource>().Where(source => source.IsPlaying)];

    public void Dispose() => Host.Dispose();

    protected static AudioConfig Config(string name = "ui/pop", bool loop = false) =>
        new() { clip = AudioClip.Load(name), isLoop = loop };
}
