namespace Furlo.Engine.Tests.Rendering;

/// <summary>Test art, and checks on what was drawn.</summary>
internal static class Picture
{
    public const string Square = "test/square";
    public const string Frame = "test/frame";
    public const string Shapes = "test/shapes";

    /// <summary>A rounded box with an outline, nine-sliced with a border that holds its corners.</summary>
    public const string Bubble = "test/bubble";

    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>Checks the colour at an offset, in pixels, from the middle of the screen.</summary>
    public static void Shows(this RasterSurface frame, Color expected, float x = 0, float y = 0)
    {
        var seen = frame.ColorAt(Screen.Size / 2 + new Vector2(x, y));
        var error = new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B);
        Assert.True(error.Length() < 0.03f, $"At ({x}, {y}): expected {expected}, saw {seen}");
    }

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
