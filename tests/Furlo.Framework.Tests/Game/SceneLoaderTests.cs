/*
 * Checks changes of scene behind a fader, by way of a transition scene or directly. The fader and
 * the loaders' events write to one trace, each entry with the scenes loaded at that moment, so a
 * single string shows both the order of steps and what was loaded. The tests also cut changes
 * short, nest them and make them fail, and then check that the right scene is left and the fader
 * is open.
 */
using Tivra.Game.Scenes;
using Tivra.Game.TimescaleUtils;

namespace Furlo.Framework.Tests.Game;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<string> _trace = [];
    /// <summary>
    /// Lives in the persistent scene, so the fader on it survives the changes under test.
    /// Initializers run in textual order, so the host exists by now.
    /// </summary>
    private readonly SceneObject _owner = SceneManager.Persistent.Root.Add("Loader");
    private readonly TracingFader _fader;

    public SceneLoaderTests()
    {
        foreach (var path in new[] { "Between", "Map", "Lake" })
            SceneManager.Register(path, _ => { });
        _fader = _owner.With(new TracingFader(_trace));
        // Map is the scene that the tests start from.
        SceneManager.Load("Map");
        _host.Step();
    }

    public static TheoryData<bool> BothLoaders => [true, false];

    private static string Loaded => string.Join('+', SceneManager.Loaded);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// With a transition the fader covers twice, once over Map and once over Between while Lake is
    /// already loaded beside it. Without one it covers once and Between never appears in the trace.
    /// </summary>
    [Theory]
    [InlineData(true, 3f, "cover Map|startLoading Map|open Between|cover Between+Lake|finishLoading Lake|open Lake")]
    [InlineData(false, 1f, "cover Map|startLoading Map|finishLoading Lake|open Lake")]
    public void A_change_takes_its_steps_in_order_even_while_game_time_is_frozen(bool transition, float seconds, string steps)
    {
        // Game time stands still from here, so the change has to run on unscaled time, which is
        // also what the seconds are measured in.
        Timescale.CreateAccessor(0);
        var loader = Loader(transition);
        loader.startLoading += () => _trace.Add($"startLoading {Loaded}");
        loader.finishLoading += () => _trace.Add($"finishLoading {Loaded}");

        var change = loader.LoadSceneAsync("Lake");
        _host.RunUntil(() => change.IsCompleted);

        Assert.Equal(steps, string.Join('|', _trace));
        Assert.InRange(Time.UnscaledNow, seconds, seconds + 0.25f);
    }

    [Theory]
    [InlineData(true, "Map")]
    [InlineData(true, "Lake")]
    [InlineData(false, "Map")]
    [InlineData(false, "Lake")]
    public void A_second_change_begun_at_any_frame_of_a_first_ends_with_only_its_target_and_an_open_fader(
        bool transition, string secondTarget)
    {
        var firstHadEnded = false;
        // Round n cuts the first change off after n frames, and the loop ends with the round in
        // which it finished by itself. So every frame of a change is tried without knowing its
        // length. Later rounds start from the scene the previous one ended on.
        for (var frames = 0; !firstHadEnded; frames++)
        {
            var first = Loader(transition).LoadSceneAsync("Lake");
            _host.Step(frames);
            // Read before Terminate, so that it tells whether the change ended on its own.
            firstHadEnded = first.IsCompleted;

            first.Terminate();
            var second = Loader(transition).LoadSceneAsync(secondTarget);
            _host.RunUntil(() => second.IsCompleted);

            second.GetAwaiter().GetResult();
            // The frame count stands on both sides just to show up in the message when the
            // comparison fails.
            Assert.Equal((frames, secondTarget, false), (frames, Loaded, _fader.isVisible));
            Assert.Equal(secondTarget, SceneManager.ActiveScene.Path);
        }
    }

    [Theory]
    [MemberData(nameof(BothLoaders))]
    public void A_change_stops_when_one_of_its_own_listeners_begins_another(bool transition)
    {
        SceneManager.SceneLoaded += scene => _trace.Add($"loaded {scene}");
        var first = Loader(transition);
        // The second change starts in the middle of the first one's own step. The first must give
        // up before it loads Lake, and the fader they share must still end open.
        first.startLoading += () => _owner.Promise(Change, Loader(transition), "Map");

        _owner.Promise(Change, first, "Lake");
        _host.Run(5);

        Assert.DoesNotContain("loaded Lake", _trace);
        Assert.Equal(("Map", false), (Loaded, _fader.isVisible));

        static async Promise Change(IScenesAsyncLoader loader, string path) => await loader.LoadSceneAsync(path);
    }

    /// <summary>
    /// A path that was never registered is refused with its name, and Map stays loaded.
    /// </summary>
    [Theory]
    [MemberData(nameof(BothLoaders))]
    public void An_unknown_scene_fails_the_change_by_name_and_leaves_the_old_scene_uncovered(bool transition)
    {
        var change = Loader(transition).LoadSceneAsync("Nowhere");
        _host.Run(5);

        Assert.Contains("Nowhere", Assert.Throws<ArgumentException>(change.GetAwaiter().GetResult).Message);
        Assert.Equal(("Map", false), (Loaded, _fader.isVisible));
    }

    [Theory]
    [MemberData(nameof(BothLoaders))]
    public void A_scene_that_cannot_be_built_fails_the_change_by_name_and_opens_the_fader(bool transition)
    {
        // The scene is registered but its builder throws. The change then fails with an error that
        // names the scene, finishLoading is not raised, and one error is logged.
        SceneManager.Register("Broken", _ => throw new FormatException());
        var loader = Loader(transition);
        loader.finishLoading += () => _trace.Add("finishLoading");

        var change = loader.LoadSceneAsync("Broken");
        _host.Run(5);

        Assert.Contains("Broken", Assert.Throws<InvalidOperationException>(change.GetAwaiter().GetResult).Message);
        Assert.False(_fader.isVisible);
        Assert.DoesNotContain("finishLoading", _trace);
        Assert.Single(_host.TakeErrors());
    }

    /// <summary>
    /// Gives a new loader on each call, all on the same fader, so changes from different loaders
    /// meet there.
    /// </summary>
    private IScenesAsyncLoader Loader(bool transition) =>
        transition ? new TransitionLoader(_fader, "Between") : new FaderLoader(_fader, "Between");

    private sealed class TracingFader(List<string> trace) : FaderComponent
    {
        protected override void UpdateVisible() => trace.Add($"{(isVisible ? "cover" : "open")} {Loaded}");
    }
}
