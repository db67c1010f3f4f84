using Tivra.Game.Patterns;

namespace Tests.TestEventBus;

/// <summary>What an <see cref="EventBusSender"/> sends.</summary>
public readonly record struct EventBusSenderEvent(EventBusSender sender);

/// <summary>Gives the scene a bus of its own, in place of the project's.</summary>
public sealed class EventBusInstaller : Installer
{
    public required EventBusComponent eventBus;

    public override void InstallBindings() => Container.BindInstance<IEventBus>(eventBus);
}

/// <summary>Sends an event at a steady pace for as long as it lives.</summary>
public sealed class EventBusSender : Component
{
    /// <summary>Seconds between events.</summary>
    public float timeout = 1f;

    [Inject] private readonly IEventBus _eventBus = null!;

    private readonly PromiseCancellationToken _lifeToken = new();

    protected override void OnStart() => RunLifeLoop().WithToken(_lifeToken).Forget();

    protected override void OnDestroy() => _lifeToken.Cancel();

    private async Promise RunLifeLoop()
    {
        while (true)
        {
            await Planner.Timeout(timeout);

            // A planner's wait resumes its method even when it is terminated.
            if (!this.Exists())
                return;

            Log.Info("send event");
            _eventBus.Send(new EventBusSenderEvent(this));
        }
    }
}

/// <summary>Logs who each event came from.</summary>
public sealed class EventBusListener : Component
{
    [Inject] private readonly IEventBus _eventBus = null!;

    protected override void OnCreate() =>
        _eventBus.Subscribe<EventBusSenderEvent>(e => Log.Info($"receive event from {e.sender.SceneObject.Name}"));
}
