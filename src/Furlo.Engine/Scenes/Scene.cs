namespace Furlo.Engine.Scenes;

/// <summary>A loaded scene: a tree of objects that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string path)
    {
        Path = path;
        Root = new SceneBuilder(this);
    }

    public string Path { get; }

    /// <summary>The hidden object above the scene's top objects. It carries the scene's container.</summary>
    public SceneBuilder Root { get; }

    public bool IsLoaded => !Root.IsDestroyed;

    public override string ToString() => Path;
}

/// <summary>The root of a scene, to which the scene adds its objects and installers.</summary>
public sealed class SceneBuilder : SceneObject
{
    internal SceneBuilder(Scene scene) : base(scene.Path, scene, new Transform(), active: false) { }
}

/// <summary>The description of a scene: a class that builds its objects.</summary>
public abstract class GameScene
{
    /// <summary>Nothing is injected or runs until the whole scene is built.</summary>
    protected abstract void Build(SceneBuilder scene);

    internal void BuildInto(SceneBuilder scene) => Build(scene);
}
