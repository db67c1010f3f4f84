namespace Furlo.Engine.Rendering;

/// <summary>The coarse steps of the drawing order, back to front.</summary>
public enum SortingLayer
{
    Background = -1,
    Default,
    Foreground,
    Dragged,
    Effects,
    Interface,
    Windows,
    Transition,
}

/// <summary>What a component is to the drawing order.</summary>
internal enum DrawRole : byte
{
    None,
    Renderer,
    Group,
    Fader,
}

/// <summary>Something with a place in the drawing order: by layer, then by order, then by its place in the hierarchy.</summary>
public abstract class Sorted : Component
{
    public SortingLayer Layer { get; set; }

    public int Order { get; set; }

    /// <summary>Where the last capture of the drawing order found it.</summary>
    internal Placement Placement;
}

/// <summary>What a renderer or group takes from the objects above it.</summary>
internal struct Placement
{
    public Camera? Camera;
    public bool IsOverlay;
    public float Alpha;

    /// <summary>The part of the screen that clips and masks leave open.</summary>
    public Rect Window;

    public int HierarchyIndex;
    public int Rank;

    /// <summary>The camera's depth, read once for sorting.</summary>
    public int Depth;
}
