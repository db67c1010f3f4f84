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
