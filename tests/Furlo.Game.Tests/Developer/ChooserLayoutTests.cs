/*
 * Opens the character chooser at three window sizes and compares screen areas, to show that the
 * window with its list open fits between the desk below and the title above.
 */
using App;
using Furlo.Staging;

namespace Furlo.Game.Tests.Developer;

public sealed class ChooserLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Who_does_what_with_its_list_open_clears_the_title_and_the_desk(int width, int height)
    {
        var options = new PlayOptions { Boot = () => FurloGame.Start(ScenePaths.AnimationPlayer), Size = (width, height) };
        using var game = new RunningGame(options);
        game.Tap("Choose");
        game.Tap("Characters");
        game.WaitUntil("the list", () => game.FindAll("Row").Count > 0);
        // The rows exist before the layout is at rest, so the areas are measured half a second
        // later.
        game.Wait(0.5f);

        // The window's area takes in its ribbon and the open list.
        var (window, desk, title) = (game.Find("Body")!.Area, game.Find("Desk")!.Area, game.Find("Title")!.Area);
        // Y grows upwards, so the window's lower edge is held against the desk's top.
        Assert.Multiple(
            () => Assert.True(window.Min.Y > desk.Max.Y, $"{window} reaches down over the desk, {desk}"),
            () => Assert.True(window.Max.Y < title.Min.Y, $"{window} reaches up over the title, {title}"));
    }
}
