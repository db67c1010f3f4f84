namespace Tivra.Core.Asyncs.Internal;

/// <summary>The one pump of a run, which serves the first <see cref="PelkoSynchronizationContext"/> made.</summary>
internal sealed class SynchronizationContextComponent : Component
{
    public const string SynchronizationContextName = "PelkoSynchronizationContext";

    private static readonly PersistentComponent<SynchronizationContextComponent> Instance = new(SynchronizationContextName);

    private PelkoSynchronizationContext? _context;

    public static void Initialize(PelkoSynchronizationContext context) => Instance.Value._context ??= context;

    protected override void OnUpdate() => _context?.Update();
}
