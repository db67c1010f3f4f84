namespace Furlo.Engine.Input;

/// <summary>A mouse button. A finger counts as the primary one.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}

/// <summary>The state of the mouse or of one finger, in screen pixels with y up. One object serves a whole gesture.</summary>
public sealed class PointerEvent
{
    /// <summary><see cref="InputFeed.Mouse"/>, or the number of the finger.</summary>
    public int Id { get; init; }

    public PointerButton Button { get; set; }

    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The latest movement.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Wheel notches; y is positive away from the user.</summary>
    public Vector2 Wheel { get; set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object that takes the drag, should this press become one.</summary>
    public SceneObject? Dragged { get; internal set; }

    internal SceneObject? Hovered { get; set; }

    internal SceneObject? UpTarget { get; set; }

    internal SceneObject? ClickTarget { get; set; }
}
