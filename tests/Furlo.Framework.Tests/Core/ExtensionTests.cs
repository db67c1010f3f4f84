/*
 * Checks extension methods and small patterns: lookups in the object tree, bounds, colour packing,
 * asset paths and two kinds of singleton. Tests that need objects load a small scene into the
 * windowless host; the rest compare plain values. The singleton tests depend on order, as each
 * destruction changes what the next read of instance must return.
 */
using Tivra.Core;
using Tivra.Core.Patterns;
using Tivra.Game.Patterns;

namespace Furlo.Framework.Tests.Core;

public sealed class ExtensionTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Searches_prefer_the_shallowest_name_and_skip_tagged_objects_without_the_component()
    {
        var top = _host.Load(scene => scene.Add("Top").Tagged("Tag"));
        // The deeper match is added first, so a search going down branch by branch would find it
        // before the shallow one. "Top" shares the tag but has no Marker, so the lookup by tag has
        // to pass over it.
        top.Add("Branch").Add("Wanted").With(new Marker());
        var shallow = top.Add("Wanted").Tagged("Tag").GetOrAddComponent<Marker>();

        Assert.Same(shallow.Transform, top.Transform.FindDeepChild("Wanted"));
        Assert.Same(shallow, SceneObjectLookup.ByTag<Marker>("Tag"));
        Assert.Same(shallow, shallow.GetOrAddComponent<Marker>());
        // Only direct children count: the marker below "Branch" is left out.
        Assert.Equal([shallow], top.Transform.GetChildComponents<Marker>());
    }

    [Fact]
    public void World_bounds_enclose_a_turned_rectangle()
    {
        var rect = new RectTransform { SizeDelta = new(4, 2) };
        _host.Load(scene => scene.Add("Parent", at: new(10, 0)).Turned(90).Add("Rect", rect));

        var bounds = rect.GetWorldBounds();

        // Turned by 90 degrees about x = 10, the 4 by 2 rectangle is 2 wide and 4 high, reaching
        // from (9, -2) to (11, 2). The tolerance absorbs the rounding of the rotation.
        Assert.InRange(Vector3.Distance(new(9, -2, 0), bounds.Min) + Vector3.Distance(new(11, 2, 0), bounds.Max), 0, 1e-4f);
    }

    [Fact]
    public void Colours_pack_with_red_lowest_and_truncated_channels()
    {
        // Channels are limited to 0..1 first, so alpha 2 becomes FF and blue -1 becomes 00. Green
        // is 0.5 × 255 = 127.5, cut to 7F; red fills the lowest byte.
        Assert.Equal(0xFF007FFFu, new Color(1, 0.5f, -1, 2).ToUInt32());
        Assert.Equal(new Color(1, 0, 0), 0xFF0000FFu.ToColor());
        Assert.Equal("#FF7F00", new Color(1, 0.5f, 0).ToRGBHex());
    }

    /// <summary>
    /// The rows make red, green and blue the largest in turn, then all equal, the cases a
    /// conversion through hue has to tell apart.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.2f, 0.4f)]
    [InlineData(0.3f, 0.8f, 0.1f)]
    [InlineData(0.2f, 0.3f, 0.7f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    public void A_colour_varied_by_nothing_only_turns_opaque(float r, float g, float b)
    {
        var varied = new Color(r, g, b, 0.5f).RandVariate(Vector3.Zero);

        Assert.InRange(Vector4.Distance(new(r, g, b, 1), new(varied.R, varied.G, varied.B, varied.A)), 0, 1e-5f);
    }

    /// <summary>
    /// The second vector is a size, not a corner. Reaching y = -1 moves the origin down and makes
    /// the height 3; x = 5 only widens the box, and z is already inside.
    /// </summary>
    [Fact]
    public void A_grid_box_grows_just_far_enough_to_touch_a_point() =>
        Assert.Equal(new GridBounds(new(0, -1, 0), new(5, 3, 2)), new GridBounds(default, new(2, 2, 2)).Expand(new(5, -1, 1)));

    [Fact]
    public void Only_paths_in_the_content_folder_become_asset_paths()
    {
        var inside = $"{ContentFolder.Shipped.Root}/art/a.svg";

        Assert.Equal("Assets/art/a.svg", AssetsHelper.AbsolutePathToAssetPath(inside));
        Assert.Equal("Assets/art/a.svg", AssetsHelper.AbsolutePathToAssetPath(inside.Replace('/', '\\')));
        Assert.Equal("/elsewhere/a.svg", AssetsHelper.AbsolutePathToAssetPath("/elsewhere/a.svg"));
    }

    [Fact]
    public void A_scene_singleton_falls_back_to_a_live_one_and_then_to_a_new_one()
    {
        var older = _host.Load(scene => scene.Add("Older").With(new Lone()));
        var newer = older.Add("Newer").With(new Lone());
        // With two live instances the newer one is given out; the older takes over when it goes.
        Assert.Same(newer, Lone.instance);

        newer.SceneObject.DestroyNow();
        Assert.Same(older, Lone.instance);

        older.SceneObject.DestroyNow();
        Assert.Equal(nameof(Lone), Lone.instance.Name);
        Assert.Single(SceneObjectLookup.ByType<Lone>());
    }

    [Fact]
    public void A_bound_singleton_outlasts_scenes_and_is_made_anew_only_once_destroyed()
    {
        var template = new Template<Marker>("Marker", parent => parent.Add("Marker").With(new Marker()));
        var first = LoadBinder(1).instance;
        var laterBinder = LoadBinder(2);
        // The later binder finds the first marker still alive and takes it over without applying
        // its own argument, so Number stays 1. Once that marker is destroyed, the template makes
        // another and the argument 2 arrives.
        Assert.Equal((first, 1), (laterBinder.instance, first.Number));

        first.SceneObject.DestroyNow();

        Assert.Equal(2, laterBinder.instance.Number);

        SingletonBinder<Marker, int> LoadBinder(int number) =>
            _host.Load(scene => scene.Add("Binder")
                .With(new SingletonBinder<Marker, int> { _prototype = template, _args = number }));
    }

    private sealed class Lone : SceneSingleton<Lone>;

    private sealed class Marker : Component, ISingletonBinderAgs<int>
    {
        public int Number { get; private set; }

        /// <summary>
        /// Records which binder's argument the marker was made with.
        /// </summary>
        public void SetArgs(int args) => Number = args;
    }
}
