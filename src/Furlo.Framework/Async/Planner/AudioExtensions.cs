using Tivra.Core.Asyncs.Internal;

namespace Tivra.Core.Asyncs;

/// <summary>Makes the playing of a sound awaitable.</summary>
public static class AudioExtensions
{
    public static AsyncState PlayOnceAsync(this SoundSource source, AudioClip clip, float volume = 1f) =>
        Planner.Chain().AddCommand(new AsyncCommandAudio(source, clip, volume));
}
