using DataModels.UserData;
using Tivra.Storage;

namespace Furlo.Playtest;

/// <summary>
/// The real game on the windowless host, with the eyes and hands of a player. Time passes only inside its methods.
/// Disposing it fails if the game logged an error.
/// </summary>
public sealed partial class RunningGame : IDisposable
{
    /// <summary>Game seconds after which a wait counts as stuck.</summary>
    public const float Patience = 60f;

    private readonly TemporaryFolder _ownDataFolder = new();
    private int _starts;
    private int _shotsTaken;

    public RunningGame(PlayOptions? options = null)
    {
        options ??= new PlayOptions();
        Options = options.Difficulty is { } difficulty ? options.Storing<UserSettings>(difficulty.ApplyTo) : options;
        Dice = new Random(Options.Seed);
        Host = Start(Options, Options.PrepareFiles);
    }

    public PlayOptions Options { get; }

    /// <summary>A restart replaces it.</summary>
    public WindowlessHost Host { get; private set; }

    /// <summary>The player's own seeded choices, which leave the game's random numbers alone.</summary>
    public Random Dice { get; }

    /// <summary>The path of the active scene.</summary>
    public string Scene => SceneManager.ActiveScene.Path;

    /// <summary>Whether the scene is on screen by itself, with no change of scene under way.</summary>
    public bool IsIn(string scene) => !SceneManager.IsBusy && SceneManager.Loaded is [var only] && only.Path == scene;

    /// <summary>A model as it now lies in its file.</summary>
    public T Stored<T>() where T : class, new() => ReadStored<T>();

    public void Wait(float seconds) => Host.Run(seconds);

    /// <exception cref="StuckException">The condition did not come true in time.</exception>
    public void WaitUntil(string what, Func<bool> condition, float timeout = Patience)
    {
        for (var framesLeft = timeout / WindowlessHost.FrameSeconds; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw Stuck($"waited {timeout} s for {what}");
            Host.Step();
        }
    }

    /// <summary>Waits until a search finds something, and gives that back.</summary>
    public T WaitFor<T>(string what, Func<T?> search, float timeout = Patience) where T : class
    {
        T? found = null;
        WaitUntil(what, () => (found = search()) is not null, timeout);
        return found!;
    }

    public void WaitForScene(string scene, float timeout = Patience) =>
        WaitUntil($"the scene {scene}", () => IsIn(scene), timeout);

    /// <summary>Saves the picture, numbered in order, if the run takes screenshots.</summary>
    public void Shot(string name)
    {
        if (Options.Shots is { } folder)
            Host.Screenshot(Path.Combine(folder, $"{++_shotsTaken:00}-{name}.png"));
    }

    /// <summary>Quits wherever the game is, and starts it again on the same data folder.</summary>
    public void Restart(string launchLink = "")
    {
        var now = Host.Clock.Now;
        Host.Dispose();
        var options = Options with { Seed = Options.Seed + _starts, StartTime = now, LaunchLink = launchLink };
        Host = Start(options, prepareFiles: null);
    }

    /// <summary>The exception for a player who cannot go on. It tells what is on screen and where its picture lies.</summary>
    public StuckException Stuck(string why)
    {
        var folder = Options.Shots ?? Directory.CreateTempSubdirectory("furlo-stuck-").FullName;
        var picture = Path.GetFullPath(Path.Combine(folder, "stuck.png"));
        Host.Screenshot(picture);

        string[] report =
        [
            $"Stuck in {Scene} at {Time.UnscaledNow:0.0} s (seed {Options.Seed}): {why}",
            $"Labels on screen: {string.Join(" | ", Labels().Select(label => label.Text))}",
            $"Screenshot: {picture}",
            .. Host.TakeErrors().Select(error => error.ToString()).Distinct(),
        ];
        return new StuckException(string.Join('\n', report));
    }

    public void Dispose()
    {
        using (_ownDataFolder)
            Host.Dispose();
    }

    internal static T ReadStored<T>() where T : class, new()
    {
        var model = new T();
        TivraStorageIOHelper.Load(typeof(T).Name, model);
        return model;
    }

    private WindowlessHost Start(PlayOptions options, Action? prepareFiles)
    {
        _starts++;
        var host = new WindowlessHost(options with { DataFolder = options.DataFolder ?? _ownDataFolder.Path });
        Screen.Resize(options.Size.Width, options.Size.Height);

        // Guarded, so that a start that fails still leaves a run that can be disposed, and fails there.
        Log.Guard(prepareFiles);
        Log.Guard(options.Boot);
        return host;
    }
}
