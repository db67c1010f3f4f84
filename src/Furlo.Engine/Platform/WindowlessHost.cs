using System.Runtime.CompilerServices;

namespace Furlo.Engine.Platform;

/// <summary>Runs the engine with no window, on a manual clock and with seeded randomness, for tests and playtests.</summary>
public sealed partial class WindowlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _errors = [];
    private int _scenesMade;

    public WindowlessHost(int seed = 1) : this(new WindowlessOptions { Seed = seed })
    {
    }

    public WindowlessHost(WindowlessOptions options)
    {
        Runtime = new Runtime(CreatePlatform(options), options.Seed);
        Log.Written += Record;
    }

    public Runtime Runtime { get; }

    /// <summary>Everything logged so far.</summary>
    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    /// <summary>Builds a scene on the spot. It is created inside the call and starts at the next step.</summary>
    public Scene Load(Action<SceneBuilder> build, LoadMode mode = LoadMode.Single)
    {
        var path = $"Scene{++_scenesMade}";
        SceneManager.Register(path, build);
        return SceneManager.LoadNow(path, mode);
    }

    /// <summary>Builds a scene on the spot, and gives back what its description returned.</summary>
    public T Load<T>(Func<SceneBuilder, T> build)
    {
        T result = default!;
        Load(scene => { result = build(scene); }, LoadMode.Single);
        return result;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Step(FrameSeconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition did not come true within the given game seconds.</exception>
    public void RunUntil(Func<bool> condition, float timeout = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = timeout / FrameSeconds; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new TimeoutException($"Waited {timeout} s for {what}\n{string.Join('\n', TakeErrors())}");
            Step();
        }
    }

    /// <summary>The errors and exceptions logged since the last call. Any left untaken fail the run when it ends.</summary>
    public IReadOnlyList<LogEntry> TakeErrors()
    {
        lock (_log)
        {
            LogEntry[] errors = [.. _errors];
            _errors.Clear();
            return errors;
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        _ownDataFolder?.Dispose();
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"The run logged errors:\n{string.Join('\n', errors.Take(5))}");
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Level >= LogLevel.Error)
                _errors.Add(entry);
        }
    }
}
