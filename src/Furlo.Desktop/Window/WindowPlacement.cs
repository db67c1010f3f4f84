namespace Furlo.Desktop;

/// <summary>
/// Where the window opens: centred in the part of the screen that windows may take, in the reference screen's shape, as
/// large as the content scale asks where that fits and as large as fits where it does not.
/// </summary>
internal static class WindowPlacement
{
    /// <param name="usable">The part of the screen that windows may take, in window units with y down.</param>
    /// <param name="frame">What the desktop adds around the window, such as its title bar, on each side.</param>
    /// <returns>The window's own area, without its frame.</returns>
    public static Rect Within(Rect usable, float scale, Frame frame = default)
    {
        var room = usable.Size - new Vector2(frame.Left + frame.Right, frame.Top + frame.Bottom);
        var fitting = MathF.Min(room.X / ScreenFit.Reference.X, room.Y / ScreenFit.Reference.Y);

        // A desktop that cannot tell its area is given the window it asks for.
        var size = ScreenFit.Reference * (fitting > 0f ? MathF.Min(scale, fitting) : scale);
        var (width, height) = ((int)size.X, (int)size.Y);
        var corner = usable.Min + new Vector2(frame.Left + (int)(room.X - width) / 2, frame.Top + (int)(room.Y - height) / 2);
        return new Rect(corner.X, corner.Y, width, height);
    }

    /// <summary>The widths of a window's frame, in window units.</summary>
    public readonly record struct Frame(int Left, int Top, int Right, int Bottom);
}
