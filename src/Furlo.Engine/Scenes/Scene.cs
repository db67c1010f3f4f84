namespace Furlo.Engine.Scenes;

/// <summary>A loaded scene: a tree of objects that come and go together.</summary>
public sealed class Scene
{
    // Mirrors the call stack: set while a component's callback or a flow begun by one runs, back to what it was after.
    [ThreadStatic] private static Scene? _acting;

    internal Scene(string path)
    {
        Path = path;
        Root = new SceneBuilder(this);
    }

    public string Path { get; }

    /// <summary>The hidden object above the scene's top objects. It carries the scene's container.</summary>
    public SceneBuilder Root { get; }

    public bool IsLoaded => !Root.IsDestroyed;

    /// <summary>
    /// The scene whose code is running: that of the component called, or of the one whose code began the flow or the
    /// wait that has just resumed; null for the engine's own.
    /// </summary>
    public static Scene? Acting => _acting;

    /// <summary>Makes a scene the acting one until the scope is disposed, when the one before is again.</summary>
    public static ActingScope Act(Scene? scene)
    {
        var outer = _acting;
        _acting = scene;
        return new ActingScope(outer);
    }

    public override string ToString() => Path;

    /// <summary>
    /// Gives the acting scene back to the one before. A ref struct, so that it cannot be held across an await, past which
    /// the call stack that it mirrors is gone.
    /// </summary>
    public readonly ref struct ActingScope(Scene? outer) : IDisposable
    {
        public void Dispose() => _acting = outer;
    }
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
