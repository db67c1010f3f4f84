using Tivra.Core;

namespace Tivra.Game.TimescaleUtils;

/// <summary>Lets any number of holders slow or stop game time at once, each with a factor of its own.</summary>
public static class Timescale
{
    public const string gameObjectName = "GlobalTimescale";

    private static readonly PersistentComponent<TimescaleService> Service = new(gameObjectName);

    public static ITimescaleAccessor CreateAccessor(float scale = 1f)
    {
        var accessor = Service.Value.CreateAccessor();
        accessor.timeScale = scale;
        return accessor;
    }

    /// <summary>Drops every factor. Their holders may go on using them, to no effect.</summary>
    public static void Clear() => Service.Value.Clear();
}
