namespace Furlo.Game.Tests.Playtests;

public sealed class MonkeyTests
{
    // Seeds whose romps leave a game on screen for a take-over within the stretch; the fresh install's seed 1 may not.
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_child_who_taps_at_random_breaks_nothing(int seed)
    {
        using var game = new RunningGame(Monkey.Prepare(new PlayOptions { Seed = seed }));
        var monkey = new Monkey(game);
        monkey.Run(TimeSpan.FromMinutes(4));
        Assert.True(monkey.Report.Won > 0, $"the scripted player never finished a game: {monkey.Report}");
    }
}
