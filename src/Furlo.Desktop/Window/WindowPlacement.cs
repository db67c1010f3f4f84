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

        // A desktop that cannot tell its area is given the window it asks for, from the area's corner rather than
        // centred on nothing, which would put most of it off the screen.
        var size = ScreenFit.Reference * (fitting > 0f ? MathF.Min(scale, fitting) : scale);
        var (width, height) = ((int)size.X, (int)size.Y);
        var margin = new Vector2(Math.Max(0, (int)(room.X - width) / 2), Math.Max(0, (int)(room.Y - height) / 2));
        var corner = usable.Min + new Vector2(frame.Left, frame.Top) + margin;
        return new Rect(corner.X, corner.Y, width, height);
    }

    /// <summary>The widths of a window's frame, in window units.</summary>
    public readonly record struct Frame(int Left, int Top, int Right, int Bottom);
}
