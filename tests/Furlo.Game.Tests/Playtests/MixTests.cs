/*
 * Checks the sound mix from two sides: real plays go through MixCheck and must come out without
 * faults, then made-up readings go straight to its constructor to show which one raises which
 * fault.
 */
namespace Furlo.Game.Tests.Playtests;

public sealed class MixTests
{
    [Theory]
    [InlineData("fishing", "English")]
    [InlineData("balloon", "Russian")]
    public void The_voice_stands_over_the_music_and_muting_silences_everything(string play, string language)
    {
        var check = MixCheck.Of(Routine.Named<Play>(play), new PlayOptions { Language = language });

        Assert.Empty(check.Faults());
        Assert.NotNull(check.Rms("Voice"));
        Assert.NotNull(check.Rms("Music"));
        Assert.Equal(0f, check.MutedPeak);
    }

    [Theory]
    [InlineData(-18f, -28f, 0.9f, 0f, null)]
    [InlineData(-25f, -28f, 0.9f, 0f, "voice")]
    [InlineData(-18f, -28f, 1.2f, 0f, "limiter")]
    [InlineData(-18f, -28f, 0.9f, 0.01f, "muted")]
    public void A_mix_is_faulted_for_a_buried_voice_heavy_limiting_or_sound_when_muted(
        float voice, float music, float peakBeforeLimiting, float mutedPeak, string? fault)
    {
        // The first row is clean, with the voice 10 above the music. The others spoil one reading:
        // a lead of only 3, a peak of 1.2, or 0.01 left when muted, so exactly one fault is due.
        var check = new MixCheck("test", [("Music", music, 0.2f, 60), ("Voice", voice, 0.6f, 5)], peakBeforeLimiting, mutedPeak);

        var faults = check.Faults().ToList();

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }
}
