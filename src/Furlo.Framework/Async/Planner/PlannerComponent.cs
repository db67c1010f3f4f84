/*
 * Forwards the engine's update to the context last passed to Initialize; until that has run, an
 * update finds no context and does nothing.
 */
namespace Tivra.Core.Asyncs.Internal;

/// <summary>Ticks the planner once a frame.</summary>
internal sealed class PlannerComponent : Component
{
    public const string PlannerName = "AsyncPlanner";

    private static readonly PersistentComponent<PlannerComponent> Instance = new(PlannerName);

    private PlannerSynchronizationContext? _context;

    public static void Initialize(PlannerSynchronizationContext context) => Instance.Value._context = context;

    protected override void OnUpdate() => _context?.Update();
}
