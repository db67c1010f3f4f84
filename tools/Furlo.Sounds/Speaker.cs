/*
 * Turns text into samples by running two command-line programs: text2wave speaks it into a
 * temporary wav file, then sox shifts its pitch and tempo and returns raw floats. The two public
 * methods differ only in the voice and pitch they pass on.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Furlo.Sounds;

/// <summary>A character's voice, pitched in cents from a woman's in English and from a man's in Russian.</summary>
internal sealed record Speaker(string Name, int EnglishPitch, int RussianPitch, double Tempo)
{
    public static readonly Speaker Furlo = new("furlo", 420, 820, 1.0);
    public static readonly Speaker Puppy = new("puppy", 260, 640, 1.06);
    /// <summary>
    /// Negative cents lower a voice: -120 is 1.2 semitones down.
    /// </summary>
    public static readonly Speaker Owl = new("owl", -120, 120, 0.92);
    public static readonly Speaker Rabbit = new("rabbit", 600, 1000, 1.04);

    /// <summary>Gives instructions, so it is pitched little and stays the clearest.</summary>
    public static readonly Speaker Hint = new("hint", 120, 300, 0.93);

    public Sound SayInEnglish(string text) => Say(text, "voice_cmu_us_slt_arctic_hts", EnglishPitch);

    public Sound SayInRussian(string text) => Say(text, "voice_msu_ru_nsh_clunits", RussianPitch);

    private Sound Say(string text, string voice, int pitch)
    {
        var file = Path.GetTempFileName();
        try
        {
            Command.Pipe(Encoding.UTF8.GetBytes(text), "text2wave", "-eval", $"({voice})", "-o", file);
            // The cut of 12 decibels comes first, to leave headroom for the treble boost and the
            // other effects.
            var effects = $"gain -12 rate {Sound.Rate} pitch {pitch} tempo -s {Tempo} highpass 90 treble 2 3500";
            // -R keeps sox's random numbers the same from run to run, so its dither is repeatable.
            var raw = Command.Pipe([], "sox", ["-R", "-V1", "-t", "wav", file, "-t", "f32", "-", .. effects.Split(' ')]);
            return new Sound(MemoryMarshal.Cast<byte, float>(raw).ToArray());
        }
        finally
        {
            // Runs even when a command throws, so a failed line leaves no temporary file behind.
            File.Delete(file);
        }
    }
}
