/*
 * Turns channels of floating-point samples into 16-bit PCM and has oggenc encode them, then writes
 * the result to disk. The fixed stream serial keeps a random number out of the file.
 */
using System.Runtime.InteropServices;

namespace Furlo.Sounds;

/// <summary>Writes Ogg Vorbis files; the same samples always give the same bytes.</summary>
internal static class Ogg
{
    private const string Quality = "2";

    public static void Write(string path, Sound[] channels)
    {
        // Interleaved: with two channels, i = 5 is sample 2 of channel 1. The first channel's
        // length counts for all.
        var samples = new short[channels[0].Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue);

        var encoded = Command.Pipe(MemoryMarshal.AsBytes(samples.AsSpan()).ToArray(), "oggenc", "--quiet", "--raw",
            $"--raw-chan={channels.Length}", $"--raw-rate={Sound.Rate}", $"--quality={Quality}", "--serial=1", "-");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, encoded);
    }
}
