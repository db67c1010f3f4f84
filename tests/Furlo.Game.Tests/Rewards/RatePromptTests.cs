/*
 * Follows the question about rating from the museum to the opened page. Gifts are taken until the
 * question comes up, a button answers it, and the host's list of opened addresses shows whether a
 * page was reached. The first test covers the rhythm of asking and what settles it, the second the
 * grown-up gate in front of the page.
 */
using DataModels.UserData;
using RateUs;
using Tivra.Game.Device;

namespace Furlo.Game.Tests.Rewards;

public sealed class RatePromptTests
{
    private const string Link = "https://store.example/furlo";

    [Theory]
    [InlineData(Link, "Later", new[] { 1, 3 }, 0)]
    [InlineData(Link, "Close", new[] { 1, 3 }, 0)]
    [InlineData(Link, "Never", new[] { 1 }, 0)]
    [InlineData(Link, "Rate", new[] { 1 }, 1)]
    [InlineData("file:///bin/sh", "Rate", new[] { 1 }, 0)]
    [InlineData("", "Rate", new int[0], 0)]
    public void It_asks_after_every_other_exhibit_until_settled(string link, string answer, int[] askedAfter, int pagesOpened)
    {
        using var game = Start(link, waiting: 4);
        List<int> asked = [];
        // The condition does the playing: a poll takes a gift if one is offered, and notes the
        // exhibit count before answering the question. The tutorial's Ok ends it after three
        // exhibits, so the fourth one waiting never adds to the list.
        game.WaitUntil("the tutorial that follows three exhibits", () =>
        {
            if (Pressable(game, "Take") is { } take)
                game.Tap(take);
            if (Pressable(game, answer) is not null)
            {
                asked.Add(MuseumPlayer.ExhibitsShown(game));
                game.Tap(answer);
            }
            return Pressable(game, "Ok") is not null;
        });

        Assert.Equal(askedAfter, asked);
        Assert.Equal(pagesOpened, game.Host.OpenedUrls.Count);
        if (asked.Count > 0)
            Assert.Equal(answer is "Later" or "Close", game.Stored<UserRate>().show);
    }

    [Fact]
    public void Where_the_store_demands_a_gate_only_a_grown_up_reaches_the_page()
    {
        using var game = Start(Link, waiting: 4);
        game.WaitToPress("the first gift", () => game.FindAll("Take"));
        // Set only once the first gift shows, when the scene and its controller exist, and before
        // the first exhibit can raise the question.
        SceneManager.FindAll<RateUsController>()[0]._platform = TivraGamePlatform.Ios;

        MuseumPlayer.PlaceAll(game, until: () => MuseumPlayer.ExhibitsShown(game) == 1);
        game.Tap("Rate");
        GatePlayer.Fail(game);
        game.Tap("Ok");
        game.Tap("Rate");
        GatePlayer.Close(game);
        // Neither failing nor closing the gate settles the question, so it returns after the third
        // exhibit, in the same rhythm as after Later.
        MuseumPlayer.PlaceAll(game, until: () => MuseumPlayer.ExhibitsShown(game) == 3);
        Assert.Empty(game.Host.OpenedUrls);

        game.Tap("Rate");
        GatePlayer.Pass(game);
        Assert.Equal([Link], game.Host.OpenedUrls);
    }

    private static RunningGame Start(string link, int waiting) =>
        new(new PlayOptions { Settings = { ["Links:Rate"] = link } }.InMuseum(placed: 0, waiting));

    /// <summary>
    /// Null both when there is no such button and when it is out of reach, so a poll can pass on
    /// without waiting for it.
    /// </summary>
    private static Seen? Pressable(RunningGame game, string name) => game.FindAll(name).Find(button => button.CanBePressed);
}
