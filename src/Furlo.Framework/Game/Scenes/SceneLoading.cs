namespace Tivra.Game.Scenes;

/// <summary>The steps that the scene loaders share. All waits are unscaled, so a frozen game does not hold up a change.</summary>
internal static class SceneLoading
{
    /// <summary>Seconds that the fader is given to close or open.</summary>
    public const float fadeDelay = 0.5f;

    /// <summary>True in a loader's method once a listener it has just called has begun another change.</summary>
    public static bool IsSuperseded => PromiseMethod.Running.IsTerminated;

    public static void RequireScenes(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            if (!SceneManager.CanLoad(path))
                throw new ArgumentException($"Cannot load the scene \"{path}\".");
        }
    }

    /// <summary>
    /// Collects what the scenes left behind and hands the room back to the system, from the C heap as well. Between loads
    /// the collector may never run by itself, since on a machine with a large cache it waits for as much garbage as that
    /// cache holds.
    /// </summary>
    public static void FreeMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    public static Promise WaitForFader() => Timeline.Delay(fadeDelay, unscaled: true);

    /// <summary>An interrupted change may have left a load or an unload under way.</summary>
    public static async Promise WaitForOperationsInFlight()
    {
        while (SceneManager.IsBusy)
            await Timeline.SkipFrame();
    }

    public static async Promise<Scene> Load(string path, LoadMode mode)
    {
        await SceneManager.Load(path, mode).ToPromise();
        return SceneManager.Find(path) ?? throw new InvalidOperationException($"The scene \"{path}\" went as soon as it came.");
    }

    /// <summary>Makes the scene the active one and unloads all others.</summary>
    public static async Promise KeepOnly(Scene scene)
    {
        SceneManager.ActiveScene = scene;
        while (SceneManager.Loaded.FirstOrDefault(loaded => loaded != scene) is { } other)
            await SceneManager.Unload(other).ToPromise();
    }
}
