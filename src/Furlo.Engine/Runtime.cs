namespace Furlo.Engine;

/// <summary>One run of the engine: owns the frame and everything that lasts until the game ends.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Stack<Action> _resets = new();
    private readonly List<Action> _endings = [];

    /// <param name="platform">The run's way to the outside.</param>
    /// <param name="seed">Makes every random draw of the run repeatable.</param>
    public Runtime(PlatformServices platform, int? seed = null)
    {
        if (_current != null)
            throw new InvalidOperationException("A runtime is already running in this process.");

        Platform = platform;
        Seed = seed ?? Random.Shared.Next();
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running.");

    public PlatformServices Platform { get; }

    public MainThreadContext Context { get; } = new();

    internal int Seed { get; }

    internal FrameClock Clock { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Runs one frame, all but its drawing.</summary>
    public void Step(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(Context);
        Clock.BeginFrame(seconds);

        Context.RunPosted();
        SceneManager.FinishOperations();

        while (Clock.BeginPhysicsStep())
        {
            Scheduler.PhysicsStep();
            PhysicsWorld.Current.Step(Time.PhysicsDelta);
        }

        PhysicsWorld.Current.Present(Clock.ShareOfPhysicsStep);
        InputFeed.Step();

        Scheduler.StartPending();
        Scheduler.Update();
        TweenSystem.Current.Update(late: false);

        AnimatorSystem.Current.Update();

        Scheduler.StartPending();
        Scheduler.LateUpdate();
        TweenSystem.Current.Update(late: true);
        AnimatorSystem.Current.PoseLatecomers();

        Scheduler.DestroyPending();
        Canvas.FitAll();
    }

    /// <summary>Work for the end of the game, done while its scenes are still there, in the order given.</summary>
    public void AtEnd(Action work) => _endings.Add(work);

    /// <summary>Does the work for the end, destroys every scene, then forgets all state of the run.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        foreach (var work in _endings)
            Log.Guard(work);
        SceneManager.DestroyAll();
        while (_resets.TryPop(out var reset))
            Log.Guard(reset);

        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal void ResetAtEnd(Action reset) => _resets.Push(reset);
}
