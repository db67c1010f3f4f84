using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>Paints a whole frame in drawing order, leaving out what cannot be seen.</summary>
/// <param name="isLive">False for single pictures, which wait for all their art at full sharpness.</param>
internal sealed class FramePainter(bool isLive) : IDisposable
{
    private const float MinAlpha = 0.5f / 255;

    /// <summary>In pixels: outlines and accents stick out of a label's bounds.</summary>
    private const float CullingMargin = 32;

    private readonly Painter _painter = new();
    private Camera? _camera;

    public void Paint(SKCanvas canvas, TextureStore? textures)
    {
        _painter.Canvas = canvas;
        _painter.Textures = textures;
        _painter.SnapsLargePictures = textures == null;

        // A renderer that threw may have left its clip behind.
        canvas.RestoreToCount(1);
        canvas.Clear(Painter.ToSkia(Background() with { A = 1 }));
        LookThrough(null);
        Paint(DrawOrder.Capture().Top);
    }

    public void Dispose() => _painter.Dispose();

    private static Color Background()
    {
        Camera? lowest = null;
        foreach (var camera in Camera.All)
        {
            if (lowest == null || camera.Depth < lowest.Depth)
                lowest = camera;
        }

        return lowest?.Background ?? Color.Black;
    }

    private void Paint(List<Sorted> members)
    {
        foreach (var member in members)
        {
            if (member.Placement.Alpha < MinAlpha || member.Placement.Window.Width * member.Placement.Window.Height <= 0)
                continue;

            if (member is SortingGroup group)
                Paint(group);
            else if (member.Enabled)
                Log.Guard(static job => job.Frame.Paint(job.Renderer), (Frame: this, Renderer: (Renderer)member));
        }
    }

    private void Paint(SortingGroup group)
    {
        var pose = group.Transform.FlatLocalToWorld;
        Prepare(group, pose, Color.White);
        group.BeginDraw(_painter);
        Paint(group.Members);
        Prepare(group, pose, Color.White);
        group.EndDraw(_painter);
    }

    private void Paint(Renderer renderer)
    {
        var tint = renderer.Tint;
        if (tint.A < MinAlpha)
            return;

        Prepare(renderer, renderer.LocalToWorld, tint);
        var pose = _painter.ToPixels;
        _painter.IsStill = !isLive || pose == renderer.LastPose;
        renderer.LastPose = pose;

        var box = renderer.LocalBounds.Transformed(pose);
        var window = renderer.Placement.Window;
        var middle = new Vector2(window.Center.X, Screen.Height - window.Center.Y);
        var seen = Rect.FromCenter(middle, window.Size + new Vector2(2 * CullingMargin));
        if (box.Width > 0 && box.Height > 0 && seen.Overlaps(box))
            renderer.Draw(_painter);
    }

    private void Prepare(Sorted item, Matrix3x2 localToWorld, Color tint)
    {
        if (item.Placement.Camera != _camera)
            LookThrough(item.Placement.Camera);

        // A scene that is not the active one lies behind a transition, which must not stutter for its sake.
        var scene = item.SceneObject.Scene;
        var isCovered = scene != SceneManager.ActiveScene && scene != SceneManager.Persistent;
        _painter.Patience = !isLive ? Patience.UntilSharp : isCovered ? Patience.None : Patience.UntilVisible;
        _painter.Scene = scene;
        _painter.ToPixels = localToWorld * _painter.WorldToPixels;
        _painter.Tint = tint;
        _painter.IsStill = false;
    }

    private void LookThrough(Camera? camera)
    {
        _camera = camera;
        _painter.WorldToPixels = Camera.ScreenMatrixOf(camera) * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
    }
}
