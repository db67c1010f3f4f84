namespace Furlo.Engine.Scenes;

public enum LoadMode
{
    /// <summary>The scene replaces all loaded scenes and becomes the active one.</summary>
    Single,

    /// <summary>The scene runs beside those already loaded.</summary>
    Additive,
}

/// <summary>Knows the game's scenes by path, and loads and unloads them.</summary>
public static class SceneManager
{
    private static readonly RunLocal<State> Current = new(() => new State());

    public static event Action<Scene>? SceneLoaded
    {
        add => Current.Value.SceneLoaded += value;
        remove => Current.Value.SceneLoaded -= value;
    }

    public static event Action<Scene>? SceneUnloaded
    {
        add => Current.Value.SceneUnloaded += value;
        remove => Current.Value.SceneUnloaded -= value;
    }

    /// <summary>The objects that last for the whole run. Its root carries the project's container.</summary>
    public static Scene Persistent => Current.Value.Persistent;

    public static Container ProjectContainer => Persistent.Root.Container!;

    /// <summary>In the order they were loaded, without <see cref="Persistent"/>.</summary>
    public static IReadOnlyList<Scene> Loaded => Current.Value.Loaded;

    /// <summary>The persistent scene while no other is loaded.</summary>
    public static Scene ActiveScene
    {
        get => Current.Value.Active ?? Persistent;
        set => Current.Value.Active = value.IsLoaded ? value : throw new InvalidOperationException($"{value} is not loaded.");
    }

    public static bool IsBusy => Current.Value.Operations.Count > 0;

    public static void Register(string path, GameScene scene) => Register(path, scene.BuildInto);

    public static void Register(string path, Action<SceneBuilder> build) => Current.Value.Known[path] = build;

    public static bool CanLoad(string path) => Current.Value.Known.ContainsKey(path);

    /// <summary>The scene last loaded from the path.</summary>
    public static Scene? Find(string path) => Current.Value.Loaded.FindLast(scene => scene.Path == path);

    /// <summary>Builds the project-wide objects, whose installers fill the project's container.</summary>
    public static void BuildProject(Action<SceneObject> build)
    {
        var project = new Template<Transform>("Project", parent =>
        {
            var top = parent.Add("Project");
            build(top);
            return top.Transform;
        });
        project.Instantiate(Persistent.Root);
    }

    /// <exception cref="ArgumentException">No scene has that path.</exception>
    public static SceneOperation Load(string path, LoadMode mode = LoadMode.Single)
    {
        if (!CanLoad(path))
            throw new ArgumentException($"There is no scene \"{path}\".");
        return Begin($"Loading the scene \"{path}\"", () => LoadNow(path, mode));
    }

    public static SceneOperation Unload(Scene scene) => Begin($"Unloading the scene \"{scene}\"", () => UnloadNow(scene));

    /// <summary>Every component of a type on the active objects of all scenes.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var scene in Loaded.Append(Persistent))
            scene.Root.GetComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The active objects with a tag.</summary>
    public static List<SceneObject> FindByTag(string tag) =>
        [.. FindAll<Transform>().Select(transform => transform.SceneObject).Where(found => found.Tag == tag)];

    internal static Scene LoadNow(string path, LoadMode mode)
    {
        var state = Current.Value;
        if (mode == LoadMode.Single)
        {
            UnloadAll();
            Runtime.Current.Clock.SceneLoadedAt = Runtime.Current.Clock.Now;
        }

        var scene = new Scene(path);
        try
        {
            scene.Root.With(new SubContainer());
            state.Known[path](scene.Root);
            Wiring.Wire(scene.Root, ProjectContainer);
        }
        catch
        {
            // Nothing of it has run yet; destroying it disposes the containers that its wiring made.
            scene.Root.DestroyNow();
            throw;
        }

        state.Loaded.Add(scene);
        state.Active ??= scene;
        scene.Root.Active = true;
        Log.Guard(() => state.SceneLoaded?.Invoke(scene));
        return scene;
    }

    internal static void FinishOperations()
    {
        var operations = Current.Value.Operations;
        for (var left = operations.Count; left > 0; left--)
            operations.Dequeue().Finish();
    }

    internal static void DestroyAll()
    {
        UnloadAll();
        foreach (var top in Persistent.Root.Transform.Children.ToArray())
            top.SceneObject.DestroyNow();
        ProjectContainer.Dispose();
    }

    private static SceneOperation Begin(string description, Action work)
    {
        var operation = new SceneOperation(description, work);
        Current.Value.Operations.Enqueue(operation);
        return operation;
    }

    private static void UnloadAll()
    {
        foreach (var scene in Loaded.ToArray())
            UnloadNow(scene);
    }

    private static void UnloadNow(Scene scene)
    {
        var state = Current.Value;
        if (!state.Loaded.Remove(scene))
            return;

        if (state.Active == scene)
            state.Active = state.Loaded.LastOrDefault();
        scene.Root.DestroyNow();
        Log.Guard(() => state.SceneUnloaded?.Invoke(scene));
    }

    private sealed class State
    {
        public readonly Dictionary<string, Action<SceneBuilder>> Known = [];
        public readonly List<Scene> Loaded = [];
        public readonly Queue<SceneOperation> Operations = new();
        public readonly Scene Persistent = new("Persistent");
        public Scene? Active;
        public Action<Scene>? SceneLoaded;
        public Action<Scene>? SceneUnloaded;

        public State()
        {
            Persistent.Root.Container = new Container(Persistent.Root, parent: null);
            Persistent.Root.Active = true;
        }
    }
}
