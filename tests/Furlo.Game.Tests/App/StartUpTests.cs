/*
 * Runs the game's own start-up, scene changes and stored settings on a windowless host. `Start`
 * creates a host on the temporary folder, starts the game and puts a probe in place of the map.
 * The probe counts map starts and clicks, and `_events` records scene events in order. Tests then
 * run time, deliver links, break scenes or damage files. A restart is made by disposing the host
 * and calling `Start` again, since the folder outlives the host and the counters go on.
 */
using App;
using Common;
using DataModels.UserData;
using Furlo.Staging;
using ScenesLoading;
using Tivra.Game.Scenes;
using Tivra.Game.TimescaleUtils;

namespace Furlo.Game.Tests.App;

/// <summary>Starts the real game, with a one-button probe scene where the map would be.</summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// Launching with this link skips the wait on the splash.
    /// </summary>
    private const string OpenLink = "furlo://open?target=x";
    /// <summary>
    /// Seconds within which a whole change of scene must be over.
    /// </summary>
    private const float LongerThanAChange = 4f;

    private readonly List<string> _events = [];
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Null until `Start` has run. Each test must call it, directly or through `StartOnMap`, or
    /// `Dispose` will fail.
    /// </summary>
    private WindowlessHost _host = null!;
    private int _mapStarts;
    private int _mapClicks;

    public void Dispose()
    {
        // The host works on the folder, so it goes first.
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_splash_leads_to_the_map_after_five_seconds_with_each_event_in_its_turn()
    {
        Start();

        _host.Run(4.9f);
        // The splash has finished loading and started, but at 4.9 s has not yet asked to leave.
        Assert.Equal(["finishLoading", "start"], _events);
        Assert.Equal(ScenePaths.Splash, SceneManager.ActiveScene.Path);

        _host.Run(LongerThanAChange);
        Assert.Equal(["finishLoading", "start", "finish", "startLoading", "finishLoading", "map start"], _events);
        Assert.Equal(ScenePaths.Map, Assert.Single(SceneManager.Loaded).Path);
    }

    [Fact]
    public void A_splash_that_cannot_be_built_goes_on_to_the_map_as_any_broken_scene_does()
    {
        Start();
        // Registering again replaces the builder. It takes effect because no frame has run since
        // `Start`, so the splash is not built yet.
        SceneManager.Register(ScenePaths.Splash, _ => throw new IOException("Is a directory"));

        _host.RunUntil(() => _mapStarts == 1);

        Assert.Contains("Is a directory", Assert.Single(_host.TakeErrors()).ToString());
        Assert.Equal(ScenePaths.Map, Assert.Single(SceneManager.Loaded).Path);
        // The broken splash gives neither finishLoading nor start, so the list begins with the
        // change to the map.
        Assert.Equal(["finish", "startLoading", "finishLoading", "map start"], _events);
        _host.Run(1f);
        // A click that arrives shows that the pointer is free again and nothing covers the screen.
        _host.Tap(Screen.Size / 2);
        Assert.Equal(1, _mapClicks);
    }

    [Fact]
    public void A_slower_time_scale_stretches_the_splash()
    {
        Start();
        // The splash gets its first frame before time slows. Its 5 seconds then last 10: 9.8 s
        // falls short, and 10.2 s is past the end.
        _host.Step();
        Timescale.CreateAccessor(0.5f);

        _host.Run(9.8f);
        Assert.DoesNotContain("finish", _events);

        _host.Run(0.4f);
        Assert.Contains("finish", _events);
    }

    [Fact]
    public void A_launch_link_gives_the_map_one_start()
    {
        Start(OpenLink);

        // Longer than the splash and a change together. If the splash still ran out after the link
        // was followed, a second map start would show up here.
        _host.Run(12f);

        Assert.Equal(["finish", "startLoading", "finishLoading", "map start"], _events);
        Assert.Equal("x", Resolve<DeepLinkingController>().GetDeepLink()?.parameters["target"]);
    }

    /// <summary>
    /// Frames 1 and 30 fall in a splash that runs normally. The later ones deliver a second link
    /// after a launch link has already begun a change, at several neighbouring frames because the
    /// outcome could depend on the exact one.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(30, false)]
    [InlineData(62, true)]
    [InlineData(63, true)]
    [InlineData(64, true)]
    [InlineData(65, true)]
    [InlineData(120, true)]
    public void A_link_during_the_splash_or_during_a_change_gives_the_map_one_start(int frames, bool duringChange)
    {
        Start(duringChange ? OpenLink : "");
        _host.Step(frames);

        _host.Platform.Links.Deliver(OpenLink);
        _host.Run(12f);

        Assert.Equal(1, _mapStarts);
    }

    /// <summary>
    /// The scheme may be any but must be there, and the link's name is case-sensitive. The target
    /// may lack a value and stand among repeated parameters. A second question mark, or a second
    /// equals sign within a parameter, makes the link invalid.
    /// </summary>
    [Theory]
    [InlineData("app://open?target", true)]
    [InlineData("app://open?a=1&target=shop&a=2", true)]
    [InlineData("app://open", false)]
    [InlineData("app://open?x=1?target=2", false)]
    [InlineData("app://open?target=a=b", false)]
    [InlineData("app://Open?target=x", false)]
    [InlineData("open?target=x", false)]
    public void Only_an_open_link_with_a_target_is_followed(string link, bool isFollowed)
    {
        Start(link);

        _host.Step();

        // Following a link ends the present scene, and one frame is far too short for the splash
        // to end by itself.
        Assert.Equal(isFollowed, _events.Contains("finish"));
    }

    /// <summary>
    /// A line break copied into the log would let a link write what looks like an entry of its own.
    /// The log therefore shows breaks and the escape character as text, while the parameters keep
    /// the raw characters.
    /// </summary>
    [Theory]
    [InlineData("furlo://open?target=x\n2026-01-01 Error: forged\u001B[31m", "Scheme: furlo, Link: open, Parameter: target = x\\n2026-01-01 Error: forged\\x1B[31m")]
    [InlineData("furlo://open?at\r\nError: forged&target=x", "Scheme: furlo, Link: open, Parameter: at\\r\\nError: forged = , Parameter: target = x")]
    [InlineData("furlo:open\n2026-01-01 Error: forged", "Failed to parse Deep Link URL: furlo:open\\n2026-01-01 Error: forged")]
    public void A_link_is_logged_with_its_line_breaks_escaped_and_followed_as_it_came(string link, string logged)
    {
        Start(link);

        _host.Step();

        Assert.Contains(logged, _host.Logged.Select(entry => entry.Message));
        // The part after the first equals sign is the raw target: x with its line break in the
        // first case, plain x in the second. The third has no equals sign and no deep link, so
        // null meets null.
        Assert.Equal(link.Split('=').ElementAtOrDefault(1), Resolve<DeepLinkingController>().GetDeepLink()?.parameters["target"]);
    }

    [Fact]
    public void A_change_from_a_frozen_scene_takes_the_pointer_from_its_first_frame_to_its_last_and_then_thaws()
    {
        StartOnMap();
        // The change has to run while game time stands still.
        Timescale.CreateAccessor(0f);

        Resolve<IScenesLoader>().ReloadCurrentScene();
        // Taps throughout the change, and none may reach the button. The limit of 600 rounds keeps
        // a change that hangs from looping for ever.
        for (var frame = 0; frame < 600 && _mapStarts < 2; frame++)
            _host.Tap(Screen.Size / 2);
        Assert.Equal((2, 0), (_mapStarts, _mapClicks));

        _host.Run(0.6f);
        _host.Tap(Screen.Size / 2);
        // One click counts once the change is over. The accessor that froze the old scene is no
        // longer in force.
        Assert.Equal((1, 1f), (_mapClicks, Time.Scale));
    }

    [Fact]
    public void A_scene_that_does_not_exist_is_refused_and_the_present_one_keeps_its_sound()
    {
        StartOnMap();

        Resolve<IScenesLoader>().LoadScene("Nowhere");
        _host.Run(1f);

        Assert.Contains("Nowhere", Assert.Single(_host.TakeErrors()).Message);
        // A refused change must not have begun to fade out the music.
        Assert.Equal(1f, GameMixer.Current.Music.Gain);
    }

    /// <summary>
    /// Each case names the scene asked for, the scenes that fail, divided by spaces, and where the
    /// game ends up. The order is target, map, digit menu, and if those all fail the transition
    /// scene stays. When the map is itself the target, it is not tried a second time as the
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData("Broken", "Broken", ScenePaths.Map)]
    [InlineData("Broken", "Broken Map", ScenePaths.TrainerMenu)]
    [InlineData(ScenePaths.Map, "Map", ScenePaths.TrainerMenu)]
    [InlineData("Broken", "Broken Map Trainer/Menu", ScenePaths.Transition)]
    public void A_scene_that_cannot_be_built_gives_way_to_the_map_or_then_the_digit_menu_each_tried_once(
        string target, string broken, string endsOn)
    {
        // The map is built once with a working builder first. The counters below begin after that
        // and see failing builds only.
        StartOnMap();
        var builds = new Dictionary<string, int>();
        foreach (var path in broken.Split(' '))
        {
            SceneManager.Register(path, _ =>
            {
                // Counted before the exception, so a second attempt would show as 2.
                builds[path] = builds.GetValueOrDefault(path) + 1;
                throw new FormatException("A damaged picture");
            });
        }

        var starts = 0;
        // Subscribes when the final scene is loaded, because start handlers added earlier are not
        // kept for it.
        SceneManager.SceneLoaded += scene =>
        {
            if (scene.Path == endsOn)
                Resolve<ISceneEvents>().start += () => starts++;
        };

        // Freezes time, so that the end can show that even a change that failed gives back the
        // normal scale.
        Timescale.CreateAccessor(0f);
        Resolve<IScenesLoader>().LoadScene(target);
        _host.Run(30f);

        var errors = string.Join('\n', _host.TakeErrors());
        // The path is part of the pair, so a failed check names the scene.
        Assert.All(broken.Split(' '), path => Assert.Equal((path, 1), (path, builds[path])));
        Assert.All(broken.Split(' '), path => Assert.Contains($"\"{path}\"", errors));
        Assert.Equal(endsOn, Assert.Single(SceneManager.Loaded).Path);
        // The transition scene is just where the change got stuck, so it has no start.
        Assert.Equal(endsOn == ScenePaths.Transition ? 0 : 1, starts);
        // A fader left visible would cover the scene the game was saved into.
        Assert.False(((FaderComponent)SceneManager.ProjectContainer.Resolve<IFader>("TransitionFader")).isVisible);
        Assert.Equal(1f, Time.Scale);

        if (endsOn == ScenePaths.Map)
        {
            _host.Tap(Screen.Size / 2);
            Assert.Equal(1, _mapClicks);
        }
    }

    [Fact]
    public void A_stored_mute_holds_after_a_restart_and_a_scene_change()
    {
        Start();
        GameAssets.UserSettings.userData.muteMusic = true;
        GameAssets.UserSettings.userData.limitFps = true;
        // The values are changed in memory and reach the next run only through this save.
        GameAssets.UserSettings.Save();
        _host.Dispose();

        Start(OpenLink);
        _host.Run(1f);
        // After a second the change is under way and even the effects are silent. Once it is over
        // they return to 1, while the muted music stays at 0.
        Assert.Equal(0f, GameMixer.Current.Effects.Gain);

        _host.Run(LongerThanAChange);
        Assert.Equal((0f, 1f), (GameMixer.Current.Music.Gain, GameMixer.Current.Effects.Gain));
        // The stored `limitFps` shows here as 60.
        Assert.Equal(60, Application.TargetFrameRate);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("empty")]
    public void A_damaged_file_costs_nothing_but_its_own_data(string damage)
    {
        Start();
        // Picture and reward are stored by these calls themselves, progress only by `Save`. Each
        // goes to a file of its own.
        GameAssets.UserColoring.NextPicture(3);
        GameAssets.UserRewards.Own("shell");
        GameAssets.UserProgress.userData.UnlockedLevelIndex = 4;
        GameAssets.UserProgress.Save();
        var files = _host.Platform.Files;
        var stored = files.ReadText(nameof(UserProgress));
        // Half of the real content stands for a write that was cut short.
        var damaged = damage switch { "garbage" => "garbage", "truncated" => stored[..(stored.Length / 2)], _ => "" };
        files.WriteText(nameof(UserProgress), damaged);
        _host.Dispose();

        StartOnMap();

        // An empty file counts as having no data: nothing is logged and no copy is kept.
        // Unreadable content gives one error, and the file is set aside under a new name.
        Assert.Equal(damage == "empty" ? 0 : 1, _host.TakeErrors().Count);
        Assert.Equal(damage != "empty", files.Exists("UserProgress.unreadable-1"));
        Assert.Equal(0, Resolve<UserProgressConfig>().userData.UnlockedLevelIndex);
        Assert.Equal(1, GameAssets.UserColoring.userData.selectedPictureIndex);
        Assert.True(Resolve<UserRewardsConfig>().userData.IsOwned("shell"));

        // Choosing a digit writes a new progress file. The copy set aside must still hold the
        // damaged text after that.
        Resolve<UserProgressConfig>().SetSelectedDigit(3);
        if (damage != "empty")
            Assert.Equal(damaged, files.ReadText("UserProgress.unreadable-1"));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_game_running_and_every_file_as_it_was()
    {
        StartOnMap();
        var files = _host.Platform.Files;
        Resolve<UserRewardsConfig>().Own("shell");
        var before = files.ReadText(nameof(UserProgress));
        var rewards = files.ReadText(nameof(UserRewards));

        // From here writes of the progress file fail, and others do not.
        _host.FullDiskFor.Add(nameof(UserProgress));
        Resolve<UserProgressConfig>().SetSelectedDigit(5);
        _host.Run(1f);

        Assert.Contains(nameof(UserProgress), Assert.Single(_host.TakeErrors()).ToString());
        Assert.Equal(before, files.ReadText(nameof(UserProgress)));
        // The choice holds for this run although it was not stored, and the old file is left
        // whole.
        Assert.Equal(5, Resolve<UserProgressConfig>().userData.selectedDigit);
        Assert.Equal(rewards, files.ReadText(nameof(UserRewards)));

        // The failed save must not stand in the way of later scene changes.
        Resolve<IScenesLoader>().ReloadCurrentScene();
        _host.Run(LongerThanAChange);
        Assert.Equal(2, _mapStarts);
        _host.FullDiskFor.Clear();
    }

    [Fact]
    public void The_first_run_stores_its_language_and_the_run_wide_settings_win_over_the_stored_ones()
    {
        Start();
        // A fresh object that reads the file, so the flag is known to be stored and not just set
        // in memory.
        var stored = new UserProgressConfig();
        stored.Load();
        Assert.True(stored.userData.languageAutoSelected);
        // Asking without a name gives the loader with a transition. The fader one needs its name,
        // and the concrete class cannot be asked for.
        Assert.IsType<TransitionLoaderComponent>(Resolve<IScenesLoader>());
        Assert.IsType<FaderLoaderComponent>(SceneManager.ProjectContainer.Resolve<IScenesLoader>("FaderLoader"));
        Assert.Null(SceneManager.ProjectContainer.TryResolve<TransitionLoaderComponent>());

        var settings = GameAssets.UserSettings;
        (settings.userData.forbidSleep, settings.userData.multiTouchEnabled) = (false, true);
        settings.Save();
        _host.Dispose();
        // The stored values say the opposite of what is expected below, so the settings applied at
        // start must win.
        Start();

        Assert.Equal((60, true, false), (Application.TargetFrameRate, Application.NeverSleep, PointerSystem.Current.MultiTouch));
    }

    [Fact]
    public void Debug_items_show_only_once_they_are_allowed()
    {
        Start();
        var item = _host.Load(scene => scene.Add("Cheat").With(new DebugItem()));
        Assert.False(item.SceneObject.Active);

        Resolve<UserSettingsConfig>().allowDebugItems = true;
        // The flag alone does not bring the item back; it is looked at again on refresh.
        item.Refresh();
        Assert.True(item.SceneObject.Active);
    }

    private static T Resolve<T>() where T : class => SceneManager.ProjectContainer.Resolve<T>();

    private void Start(string link = "")
    {
        _host = new WindowlessHost(new WindowlessOptions { DataFolder = _folder.Path, LaunchLink = link });
        FurloGame.Start();
        // Comes after the game's own start, which needs to have set up its scenes and container,
        // and before the first frame, so the map is built from the probe.
        SceneManager.Register(ScenePaths.Map, BuildProbe);

        var events = Resolve<ISceneEvents>();
        events.finish += () => _events.Add("finish");
        events.startLoading += () => _events.Add("startLoading");
        events.finishLoading += () => _events.Add("finishLoading");
        // Serves the first scene only: the splash logs "start", the map does not. The other
        // handlers live on through the change.
        events.start += () => _events.Add("start");
    }

    private void StartOnMap()
    {
        Start(OpenLink);
        // Waits for the first map start, so nothing before this call may have let the game reach
        // the map.
        _host.RunUntil(() => _mapStarts == 1);
        // Lets the rest of the change finish, so that the pointer works and the sound is back.
        _host.Run(1f);
    }

    private void BuildProbe(SceneBuilder scene)
    {
        scene.AddCamera();
        var canvas = scene.AddCanvas("Hud").SceneObject;
        // The button fills the canvas, so a tap in the middle of the screen hits it.
        canvas.AddFill("Button", Color.White).With(new Button()).Clicked += () => _mapClicks++;
        // Start handlers do not outlast their scene, so each build adds its own, and a reload
        // counts one start and not two.
        Resolve<ISceneEvents>().start += () =>
        {
            _mapStarts++;
            _events.Add("map start");
        };
    }
}
