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
}
