/*
 * Hands out factors that their holders change directly and rereads them at each update, so a new
 * scale, a disposal or a clear counts from the next one.
 */
using Tivra.Game.TimescaleUtils.Internal;

namespace Tivra.Game.TimescaleUtils;

/// <summary>Writes the product of all live factors into the engine's time scale, every frame.</summary>
public sealed class TimescaleService : Component
{
    private readonly List<TimescaleAccessor> _accessors = [];

    public ITimescaleAccessor CreateAccessor()
    {
        var accessor = new TimescaleAccessor();
        _accessors.Add(accessor);
        return accessor;
    }

    public void Clear() => _accessors.Clear();

    protected override void OnUpdate()
    {
        _accessors.RemoveAll(static accessor => accessor.isDisposed);

        // With no factors the product stays 1, normal speed; 0.5 and 0.5 give 0.25, and a single 0
        // stops time.
        var product = 1f;
        foreach (var accessor in _accessors)
            product *= accessor.timeScale;
        Time.Scale = product;
    }
}
