/*
 * Checks the order of events while scenes change, together with covers, pointer lock and music.
 * The constructor subscribes to the loader and registers the scenes before it loads the first one,
 * then steps until that load is over. Note turns an event into a line holding the state at that
 * very moment, so comparing _story checks order and state at once.
 */
using Pelko.LoadSystem;
using Pelko.SoundSystem;
using Pelko.Transition;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class LoadSystemTests : ToolkitStage
{
    private readonly List<string> _story = [];

    public LoadSystemTests()
    {
        Loader.onLoadStart += () => Note("start");
        Loader.onLoadFinished += () => Note("finished");
        Loader.onSceneStarted += () => Note("started");
        SceneManager.Register("Between", scene => _story.Add("between"));
        SceneManager.Register("Next", scene => scene.AddCamera().With(new SceneMusic { music = Model("music/water", Music) }));
        Host.Load(scene => scene.AddCamera().With(new SceneMusic { music = Model("music/fair", Music) }));
        Host.Step(5);
    }

    /// <summary>
    /// Gives " Fade 1" for an opaque fade and an empty string when no cover exists.
    /// </summary>
    private static string Covers =>
        string.Concat(SceneManager.FindAll<FadeTransition>().Select(up => $" {up.Name} {up.fadeGraphics.graphics[0].Alpha}"));

    [Fact]
    public void The_first_scene_is_announced_without_a_start()
    {
        Assert.Equal(["finished locked", "started"], _story);
        Assert.Equal(["music/fair"], Heard);
    }

    [Theory]
    [InlineData(false, "finished locked Fade 1")]
    [InlineData(true, "finished locked screen at 0")]
    public void A_scene_changes_under_cover_with_the_pointer_locked_and_then_plays_its_music(bool withScreen, string midway)
    {
        // The first scene has already left two entries, which would upset the count of four
        // awaited below.
        _story.Clear();
        Loader._transitionScene = new("Between");
        Loader.LoadScene("Next", withScreen ? BehindScreen : Loader.defaultLoadingType);
        Host.RunUntil(() => _story.Count == 4);
        Host.Step(2);

        // The bare "started" shows that by then the pointer is unlocked and the cover or load
        // screen is gone.
        Assert.Equal(["start locked", "between", midway, "started"], _story);
        Assert.Equal("Next", Assert.Single(SceneManager.Loaded).Path);
        Assert.True(Camera.Required.RequireComponent<ColliderRaycaster>().Enabled);
        Assert.Equal(["music/fair", "music/water"], Heard);
    }

    [Fact]
    public void An_unknown_scene_is_refused_before_anything_is_covered_or_locked()
    {
        Loader.LoadScene("Nowhere");
        Host.Run(2f);

        Assert.Contains("Nowhere", Assert.Single(Host.TakeErrors()).Message);
        Assert.Equal((true, ""), (PointerSystem.Current.Enabled, Covers));
    }

    [Fact]
    public void A_cover_rises_while_time_stands_and_then_replaces_the_one_before()
    {
        Time.Scale = 0f;
        Transitions.BeginInstantly(Wipe);
        // The unknown name falls back to Fade, which has to rise over the Wipe that is already
        // opaque.
        Transitions.Begin(new TransitionType { Name = "Unknown" });
        Host.Run(0.5f);
        // Half way through, Wipe must still be opaque or the scene would show. Only its end of the
        // string is compared, as the alpha of the rising Fade is not fixed here.
        Assert.EndsWith(" Wipe 1", Covers);
        Host.Run(0.6f);

        Assert.Equal(" Fade 1", Covers);
        Assert.Contains(Host.Logged, entry => entry.Message.StartsWith("No transition with type Unknown."));
    }

    private void Note(string what)
    {
        // The list pattern matches only when exactly one load screen exists; otherwise nothing is
        // added.
        var screen = SceneManager.FindAll<SliderLoadScreen>() is [var shown] ? $" screen at {shown.slider.value}" : "";
        _story.Add($"{what}{(PointerSystem.Current.Enabled ? "" : " locked")}{Covers}{screen}");
    }
}
