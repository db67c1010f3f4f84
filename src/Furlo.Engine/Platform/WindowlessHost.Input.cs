namespace Furlo.Engine.Platform;

// The controls of a pretend user. Points are screen pixels, y up, and reach the engine as the window's pixels, as a
// real window's do; every control runs the frames that it takes.
public sealed partial class WindowlessHost
{
    public void Press(Vector2 point, int finger = 0)
    {
        InputFeed.Press(finger, Screen.ToWindow(point));
        Step();
    }

    public void Move(Vector2 point, int finger = 0)
    {
        InputFeed.Move(finger, Screen.ToWindow(point));
        Step();
    }

    public void Release(Vector2 point, int finger = 0)
    {
        InputFeed.Release(finger, Screen.ToWindow(point));
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Taps where a component is on screen; whatever lies on top there gets the tap.</summary>
    public void Tap(Component target) => Tap(PointOf(target));

    /// <summary>Presses, moves at an even pace, keeps still for <paramref name="rest"/> seconds and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, float rest = 0.2f)
    {
        Press(from);
        var frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        Run(rest);
        Release(to);
    }

    public void Type(string text)
    {
        InputFeed.Text(text);
        Step();
    }

    public void Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        InputFeed.KeyDown(key, modifiers);
        Step();
    }

    /// <summary>The topmost object that a press at a point would hit; its handlers may be on an ancestor.</summary>
    public SceneObject? HitAt(Vector2 point) => PointerSystem.Current.Pick(point);

    /// <summary>Whether a press at a component's place would hit its object or a descendant.</summary>
    public bool CanReach(Component target)
    {
        var point = PointOf(target);
        return new Rect(0, 0, Screen.Width, Screen.Height).Contains(point)
            && HitAt(point)?.Transform.IsChildOf(target.Transform) == true;
    }

    /// <summary>The screen point in the middle of a component's collider or rectangle, else at its position.</summary>
    public Vector2 PointOf(Component target)
    {
        var middle = target.GetComponent<Collider>() is { } collider
            ? target.Transform.InverseTransformPoint(collider.Bounds.Center).XY()
            : (target.Transform as RectTransform)?.Rect.Center ?? Vector2.Zero;
        return target.Transform.LocalToScreen(middle);
    }
}
