using Tivra.Core;

namespace Tivra.Game.Alignment;

/// <summary>Which coordinates may be changed.</summary>
[Flags]
public enum AxisFilter
{
    None = 0,
    AxisX = 1,
    AxisY = 2,
    AxisZ = 4,
}

/// <summary>Spreads two or more items evenly along a line, from end to end.</summary>
public static class DistributeHelper
{
    public static void Distribute(Vector3 start, Vector3 finish, AxisFilter axisFilter, IReadOnlyList<Transform> items)
    {
        if (items.Count < 2)
            return;

        for (var i = 0; i < items.Count; i++)
        {
            var (own, onLine) = (items[i].Position, Vector3.Lerp(start, finish, i / (items.Count - 1f)));
            items[i].Position = new Vector3(
                (axisFilter & AxisFilter.AxisX) != 0 ? onLine.X : own.X,
                (axisFilter & AxisFilter.AxisY) != 0 ? onLine.Y : own.Y,
                (axisFilter & AxisFilter.AxisZ) != 0 ? onLine.Z : own.Z);
        }
    }

    /// <summary>Varies each item's place and size by noise, taken at its distance along the line.</summary>
    public static void Distribute(
        Vector3 start, Vector3 finish, Noise offsetXNoise, Noise offsetYNoise, Noise scaleNoise, IReadOnlyList<Transform> items)
    {
        if (items.Count < 2)
            return;

        for (var i = 0; i < items.Count; i++)
        {
            var onLine = Vector3.Lerp(start, finish, i / (items.Count - 1f));
            var u = Vector3.Distance(start, onLine);
            items[i].Position = onLine + new Vector3(offsetXNoise.GetNoiseValue(u), offsetYNoise.GetNoiseValue(u), 0f);
            items[i].LocalScale = new Vector3(scaleNoise.GetNoiseValue(u));
        }
    }
}
