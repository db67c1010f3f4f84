/*
 * Checks that the controls of the developer scenes have their effect. Script goes from the map to
 * the debug scene and hands a work method to Visit, which opens the scene, runs the method and
 * returns, so the next visit can start from the debug scene again. A work method must therefore
 * stay in its scene, with Leave within reach. The last trip goes through a tile into a game and
 * ends on the map.
 */
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Opens each developer scene from the debug scene, works its controls and comes back.</summary>
public sealed class DeveloperPlay : Play
{
    /// <summary>
    /// Copies the settings before adding the debug build type, so the dictionary passed in stays
    /// unchanged.
    /// </summary>
    protected override PlayOptions Prepare(PlayOptions options) =>
        options.AtLevel(2) with { Settings = new(options.Settings) { ["Build:Type"] = "Debug" } };

    protected override void Script(RunningGame game)
    {
        MapPlayer.Arrive(game);
        game.Tap("bug");
        game.WaitForScene(ScenePaths.Debug);
        WaitForClouds(game);
        game.Shot("debug");

        Visit(game, "Animations", ScenePaths.AnimationPlayer, PreviewAnimations);
        Visit(game, "Quality", ScenePaths.Quality, LowerQuality);
        Visit(game, "Pointer test", ScenePaths.PointerTest, ClickAndDrag);
        Visit(game, "Dialog test", ScenePaths.DialogTest, AnswerMessage);
        Visit(game, "Promise test", ScenePaths.PromiseTest, FlyAndStop);
        Visit(game, "Event bus test", ScenePaths.EventBusTest, SilenceSender);
        Visit(game, "Feed test", ScenePaths.FeedTest, ZoomFeed);
        Visit(game, "Tile menu", ScenePaths.TileMenu, ScrollTiles);

        // Visit can't serve here: the tile opens a game, which is left by home and Yes and leads
        // to the map, not to Debug.
        game.Tap("Tile menu");
        game.WaitForScene(ScenePaths.TileMenu);
        TapText(game, "Fishing");
        game.WaitForScene(ScenePaths.Fishing);
        game.Tap("home");
        game.Wait(0.5f);
        game.Tap("Yes");
        game.WaitForScene(ScenePaths.Map);
    }

    private static void Visit(RunningGame game, string button, string scene, Action<RunningGame> work)
    {
        game.Tap(button);
        game.WaitForScene(scene);
        WaitForClouds(game);
        work(game);
        game.Tap("Leave");
        game.WaitForScene(ScenePaths.Debug);
    }

    /// <summary>
    /// The scene can be open while cloud sprites are still drawn over it, so callers wait for both.
    /// </summary>
    private static void WaitForClouds(RunningGame game) =>
        game.WaitUntil("the clouds to part", () => game.Sprites("transition/cloud-bank").Count == 0);

    private static void PreviewAnimations(RunningGame game)
    {
        game.Shot("animations");
        game.Tap("Choose");
        game.Wait(0.5f);
        Pick(game, "Characters", "Puppy");
        Pick(game, "Animations", "True1");
        game.Tap("Ok");
        Read(game, "Puppy: True1");

        // Two steps on and one back leave frame 1, counting from 0. The second's wait shows that
        // the animation isn't running on.
        game.Tap("Next");
        game.Tap("Next");
        game.Tap("Previous");
        game.Wait(1f);
        Expect(game, "a pause on frame 1", () => Frame() == 1);

        // Marks a loop from a quarter of the slider to its middle. Each frame is read before the
        // next tap moves the slider.
        var slider = game.Find("Slider")!.Area;
        game.Tap(slider.Center - new Vector2(slider.Width / 4, 0));
        game.Tap("FixStart");
        var first = Frame();
        game.Tap(slider.Center);
        game.Tap("FixEnd");
        var last = Frame();
        game.Tap("PlayPause");
        game.Tap("Talk");
        // Play starts from the loop's end, so a low frame means it has wrapped. With a loop from
        // 10 to 20, this waits for 11 or less, then for 19 or more.
        game.WaitUntil("the loop to come round", () => Frame() <= first + 1, timeout: 2f);
        game.WaitUntil("the loop to go on", () => Frame() >= last - 1, timeout: 2f);
        // Without this gap between the marks, and between the first mark and the start, the two
        // waits above would prove little.
        Expect(game, "a loop inside the move", () => first > 1 && last > first + 2);
        game.Tap("Reset");
        game.Tap("PlayPause");

        Orbit(game);
        game.Shot("animations-orbit");

        // Null if the label holds no number; the comparisons above are then false.
        int? Frame() => game.Find("Time")!.Number;
    }

    private static void LowerQuality(RunningGame game)
    {
        game.Shot("quality-high");
        Pick(game, "Levels", "Low");
        game.Tap("Apply");
        Expect(game, "the lowest quality", () => Quality.Level == 0);
        Orbit(game);
        game.Shot("quality-low");
    }

    private static void ClickAndDrag(RunningGame game)
    {
        game.Tap("Puppy");
        Read(game, "click:Puppy");
        game.Drag(game.Find("Rabbit")!.Position, Screen.Size / 2);
        // Both lines must follow each other directly in one label, so a click logged between them
        // would fail this.
        Read(game, "begin drag:Rabbit\nend drag:Rabbit");
        game.Shot("pointer");
    }

    private static void AnswerMessage(RunningGame game)
    {
        game.Tap("Click once");
        game.Tap("Click once");
        game.Wait(0.5f);
        // The whole log is compared, so a second "Click" from the second tap would fail.
        Expect(game, "one line in the log", () => game.Find("Log")!.Text == "Click");
        game.Shot("dialog");
        game.Tap("Show a message");
        game.Wait(0.5f);
        game.Tap("Ok");
        game.Wait(0.5f);
    }

    private static void FlyAndStop(RunningGame game)
    {
        game.TapEagerly(game.Find("Start")!);
        game.Wait(1.5f);
        game.Tap("Terminate");
        Read(game, "StartFx\nTerminateFx");
        game.Shot("promise");

        // Leaves with a run under way.
        game.Tap("Start");
    }

    private static void SilenceSender(RunningGame game)
    {
        Read(game, "send event\nreceive event from Puppy");
        game.Wait(0.3f);
        game.Shot("event-bus");
        game.Tap("Destroy sender");
        Expect(game, "the sender to go", () => game.Find("Puppy") is null);
    }

    private static void ZoomFeed(RunningGame game)
    {
        game.Wait(2f);
        // Measured before zooming, as the yardstick for both checks: from 100, the widest tablet
        // must pass 150 and then fall below 120.
        var width = WidestDevice();
        game.Tap("Choose a device");
        game.Wait(2.1f);
        Expect(game, "the devices to grow", () => WidestDevice() > 1.5f * width);
        game.Shot("feed");
        game.Tap("Go back");
        game.Wait(1.1f);
        Expect(game, "the devices to shrink again", () => WidestDevice() < 1.2f * width);

        // Max throws on an empty list, so a tablet must be on screen at each call.
        float WidestDevice() => game.Sprites("feed/tablet").Max(device => device.Area.Width);
    }

    private static void ScrollTiles(RunningGame game)
    {
        game.Shot("tiles");
        game.Drag(Screen.Size * new Vector2(0.9f, 0.4f), Screen.Size * new Vector2(0.1f, 0.4f));
        // True once the label's right edge is inside the screen; a missing label gives null, which
        // compares as false.
        Expect(game, "the last block to be in view", () => game.Label("Likes")?.Area.Max.X < Screen.Width);
        game.Shot("tiles-end");
    }

    /// <summary>
    /// Drags across the stage, turns the wheel over the starting point, and compares the
    /// turntable's height with the one taken beforehand: 100 must become more than 130.
    /// </summary>
    private static void Orbit(RunningGame game)
    {
        var before = Floor();
        var start = Screen.Size * new Vector2(0.2f, 0.7f);
        game.Drag(start, start + Screen.Height * new Vector2(0.6f, -0.25f));
        InputFeed.Wheel(Screen.ToWindow(start), new Vector2(0f, 2f));
        game.Wait(0.6f);
        Expect(game, "a steeper view of the stage", () => Floor().Height > 1.3f * before.Height);

        Rect Floor() => game.Sprites("developer/turntable")[^1].Area;
    }

    private static void Pick(RunningGame game, string list, string option)
    {
        game.Tap(list);
        game.Shot($"list-{list.ToLowerInvariant()}");

        game.TapInList(option);
    }

    private static void TapText(RunningGame game, string text) =>
        game.Tap(game.WaitToPress(text, () => game.Labels().Where(label => label.Text == text)));

    /// <summary>
    /// Accepts the text anywhere within a label, whereas TapText needs the label's whole text to
    /// match.
    /// </summary>
    private static void Read(RunningGame game, string text) =>
        game.WaitUntil($"the words \"{text}\"", () => game.Labels().Exists(label => label.Text.Contains(text)), timeout: 3f);

    /// <summary>
    /// Allows 0.2 s for the condition to come true, so slower effects need a wait before the call.
    /// </summary>
    private static void Expect(RunningGame game, string what, Func<bool> condition) =>
        game.WaitUntil(what, condition, timeout: 0.2f);
}
