namespace Furlo.Engine.Rendering;

/// <summary>Draws its object and all below it as one piece; their layers and orders then count only among themselves.</summary>
public class SortingGroup : Sorted
{
    public SortingGroup() => DrawRole = DrawRole.Group;

    internal List<Sorted> Members { get; } = [];

    /// <summary>The area, in its own space, outside which its members are not seen.</summary>
    internal virtual Rect? Opening => null;

    internal virtual void BeginDraw(StepRecorder recorder)
    {
    }

    internal virtual void EndDraw(StepRecorder recorder)
    {
    }
}
