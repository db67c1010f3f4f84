using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Takes a frame down in drawing order: walks the scenes, and has each renderer that can be seen draw on the
/// <see cref="StepRecorder"/>, cutting what it draws into a piece.
/// </summary>
internal sealed class FrameRecorder : IDisposable
{
    private const float MinAlpha = 0.5f / 255;

    /// <summary>In pixels: outlines and accents stick out of a label's bounds.</summary>
    private const float CullingMargin = 32;

    /// <summary>Pictures of a hidden scene moved into textures in one frame; some take a few milliseconds each.</summary>
    private const int CoveredUploadsPerFrame = 4;

    private readonly StepRecorder _recorder = new();
    private Pieces _pieces = new();
    private Camera? _camera;
    private bool _isLive;

    /// <summary>The steps taken down, this frame's and the boxes of the last's.</summary>
    public StepRecorder Steps => _recorder;

    /// <summary>Takes down all that the scenes draw now, in pieces.</summary>
    /// <param name="pieces">Where the pieces go, emptied first.</param>
    /// <param name="isLive">False for single pictures, which wait for all their art at full sharpness.</param>
    /// <param name="textures">The canvas's textures, or null for a canvas in memory.</param>
    public void Record(Pieces pieces, bool isLive, TextureStore? textures)
    {
        _pieces = pieces;
        _isLive = isLive;
        _recorder.Textures = textures;
        _recorder.SnapsLargePictures = textures == null;
        _recorder.CoveredUploads = CoveredUploadsPerFrame;
        _recorder.Frame = ArtLibrary.Current.FramesDrawn;

        _recorder.Clear();
        _pieces.Clear();
        LookThrough(null);
        Record(DrawOrder.Capture().Top);
        if (_recorder.Count > _pieces.End)
            _pieces.Cut(_recorder);
    }

    /// <summary>Keeps the boxes of this frame's steps, once it is drawn, for the next to be compared with.</summary>
    public void Keep()
    {
        _recorder.KeepBoxes();
        _recorder.Clear();
    }

    public void Dispose() => _recorder.Dispose();

    private void Record(List<Sorted> members)
    {
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            var isSeen = member.Placement.Alpha >= MinAlpha && member.Placement.Window.Width * member.Placement.Window.Height > 0;
            if (isSeen && member.DrawRole == DrawRole.Group)
                Record((SortingGroup)member);
            else if (isSeen && member.Enabled)
                Log.Guard(static job => job.Recorder.Record(job.Renderer), (Recorder: this, Renderer: (Renderer)member));

            // Each member ends a piece, even one that drew nothing, so that the pieces of two frames line up while the
            // same members are drawn. Pieces are cut only where nothing is left open.
            if (_recorder.Depth == 0)
                _pieces.Cut(_recorder);
        }
    }

    private void Record(SortingGroup group)
    {
        var pose = group.Transform.FlatLocalToWorld;
        Prepare(group, pose, Color.White);
        group.BeginDraw(_recorder);
        Record(group.Members);
        Prepare(group, pose, Color.White);
        group.EndDraw(_recorder);
    }

    private void Record(Renderer renderer)
    {
        var tint = renderer.Tint;
        if (tint.A < MinAlpha)
            return;

        Prepare(renderer, renderer.LocalToWorld, tint);
        var pose = _recorder.ToPixels;
        _recorder.IsStill = !_isLive || pose == renderer.LastPose;
        renderer.LastPose = pose;

        var box = renderer.LocalBounds.Transformed(pose);
        var window = renderer.Placement.Window;
        var middle = new Vector2(window.Center.X, Screen.Height - window.Center.Y);
        var seen = Rect.FromCenter(middle, window.Size + new Vector2(2 * CullingMargin));
        if (box.Width > 0 && box.Height > 0 && seen.Overlaps(box))
        {
            var reach = Rect.FromCenter(box.Center, box.Size + new Vector2(2 * CullingMargin));
            _recorder.Reach = new SKRect(reach.Min.X, reach.Min.Y, reach.Max.X, reach.Max.Y);
            renderer.Draw(_recorder);
        }
    }

    private void Prepare(Sorted item, Matrix3x2 localToWorld, Color tint)
    {
        if (item.Placement.Camera != _camera)
            LookThrough(item.Placement.Camera);

        // A scene that is not the active one lies behind a transition, which must not stutter for its sake.
        var scene = item.SceneObject.Scene;
        var isCovered = scene != SceneManager.ActiveScene && scene != SceneManager.Persistent;
        _recorder.Patience = !_isLive ? Patience.UntilSharp : isCovered ? Patience.None : Patience.UntilVisible;
        _recorder.Scene = scene;
        _recorder.ToPixels = localToWorld * _recorder.WorldToPixels;
        _recorder.Tint = tint;
        _recorder.IsStill = false;
    }

    private void LookThrough(Camera? camera)
    {
        _camera = camera;
        _recorder.WorldToPixels = Camera.ScreenMatrixOf(camera) * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
    }
}
