/*
 * Runs the rules of the scene graph and of scene loading against a windowless engine host. Each
 * test loads a small scene through the host, acts on transforms or on SceneManager, and reads back
 * poses, scenes or the errors the host collected. A load started through SceneManager needs a host
 * step before its outcome can be checked. xUnit makes a new instance for each test case, so each
 * case has its own host, disposed afterwards.
 */
namespace Furlo.Engine.Tests.Scenes;

public sealed class HierarchyTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(2f, 2f, 30f)]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(-0.02f, 0.02f, -75f)]
    public void Reparenting_keeps_the_world_pose(float scaleX, float scaleY, float angle)
    {
        var (parent, child) = _host.Load(scene => (
            scene.Add("Parent", at: new(3f, -2f)).Scaled(scaleX, scaleY).Turned(angle).Transform,
            scene.Add("Child", at: new(1f, 5f)).Scaled(1.5f).Turned(20f).Transform));
        // A point off the child's origin also shifts with a wrong angle, scale or mirroring, where
        // the origin would only betray a wrong position.
        var corner = child.TransformPoint(new(1f, 2f, 0f));

        child.SetParent(parent);
        Assert.InRange(Vector3.Distance(corner, child.TransformPoint(new(1f, 2f, 0f))), 0f, 1e-3f);
        child.SetParent(null);
        Assert.InRange(Vector3.Distance(corner, child.TransformPoint(new(1f, 2f, 0f))), 0f, 1e-3f);
        Assert.Null(child.Parent);
    }

    [Fact]
    public void A_scene_operation_finishes_in_a_later_frame_and_persistent_objects_survive_it()
    {
        var (kept, lost) = _host.Load(scene => (scene.Add("Kept"), scene.Add("Lost")));
        kept.KeepAcrossScenes();
        SceneManager.Register("Next", _ => { });

        var load = SceneManager.Load("Next");
        Assert.False(load.IsDone);
        _host.Step();

        Assert.True(load.IsDone);
        Assert.Equal(("Next", true, false), (SceneManager.ActiveScene.Path, kept.Exists(), lost.Exists()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_that_fails_to_build_or_to_be_injected_is_not_loaded_leaves_nothing_behind_and_says_why(bool inWiring)
    {
        SceneObject? built = null;
        var destroyed = false;
        SceneManager.Register("Broken", scene =>
        {
            built = scene.Add("Boat");
            built.Destroying += () => destroyed = true;
            // Either the builder itself throws, or it adds a Rower whose Oar nothing in this test
            // supplies; the error must then name the missing type.
            if (inWiring)
                built.With(new Rower());
            else
                throw new InvalidOperationException("No lake");
        });

        var load = SceneManager.Load("Broken", LoadMode.Additive);
        _host.Step();

        Assert.Contains(inWiring ? nameof(Oar) : "No lake", load.Error?.Message);
        Assert.Empty(SceneManager.Loaded);
        Assert.True(destroyed);
        Assert.False(built.Exists());
        Assert.Single(_host.TakeErrors());
    }

    [Fact]
    public void A_copy_without_a_parent_joins_its_creators_scene_and_not_the_active_one()
    {
        var creator = _host.Load(scene => scene.Add("Creator").Transform);
        // With the second scene active, the creator's scene and the active one differ, so the
        // check below can tell them apart.
        SceneManager.ActiveScene = _host.Load(_ => { }, LoadMode.Additive);

        var copy = creator.Instantiate(new Template<Transform>("Copy", parent => parent.Add("Copy").Transform));

        Assert.Same(creator.SceneObject.Scene, copy.SceneObject.Scene);
    }

    private sealed class Oar;

    private sealed class Rower : Component
    {
        [Inject] public readonly Oar Oar = null!;
    }
}
