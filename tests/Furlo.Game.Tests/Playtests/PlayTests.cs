namespace Furlo.Game.Tests.Playtests;

public sealed class PlayTests
{
    public static TheoryData<string> Plays => [.. from play in Routine.All<Play>() where !play.RepeatsAnother select play.Name];

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_careful_player_gets_to_the_end(string play) => Routine.Named<Play>(play).Run(new PlayOptions());

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_careless_player_gets_to_the_end_on_a_squarer_screen(string play) =>
        Routine.Named<Play>(play).Run(new PlayOptions { Seed = 2, Mistakes = true, Size = (1024, 768), Language = "Russian" });
}

/// <summary>Screens on end, as monitors turned or tiling desktops leave them: the picture keeps to 4:3 between bars.</summary>
public sealed class PortraitPlayTests
{
    /// <summary>
    /// Every other play on a 1080×1920 screen, the rest on 1200×1920; all but the campaign, which plays the others' games
    /// one after another and takes as long as all of them.
    /// </summary>
    public static TheoryData<string, int> Plays
    {
        get
        {
            var plays = new TheoryData<string, int>();
            foreach (var play in Routine.All<Play>().Where(play => !play.RepeatsAnother && play.Name != "campaign"))
                plays.Add(play.Name, plays.Count % 2 == 0 ? 1080 : 1200);
            return plays;
        }
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_careful_player_gets_to_the_end_on_a_portrait_screen(string play, int width) =>
        Routine.Named<Play>(play).Run(new PlayOptions { Size = (width, 1920) });
}
