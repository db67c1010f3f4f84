namespace Furlo.Engine.Rendering;

/// <summary>
/// Lets a scene that is about to be left give up the pixels of pictures that it can no longer bring on screen, so that
/// they are gone before what comes next is made: the map holds the art of all its lands, and zooming in on a level, which
/// it then leaves, makes its art on the screen again at the larger scale.
/// </summary>
public static class FarPictures
{
    /// <summary>
    /// How far beyond the edges of the screen a renderer may lie and keep its picture, in screens: a camera that moves and
    /// zooms in on a point of the screen before the scene goes may bring some of that into view.
    /// </summary>
    private const float Reach = 1;

    /// <summary>
    /// Lets go of the pixels of the scene's pictures that neither of the last two frames drew, that no other scene uses,
    /// and whose renderers, enabled or not, all lie more than <see cref="Reach"/> beyond the screen. A picture shown in
    /// some other way than by one renderer of its own, as a particle's, is kept. One let go is made again if it is drawn.
    /// </summary>
    /// <returns>How many pictures let go of their pixels.</returns>
    public static int LetGo(Scene scene)
    {
        var (near, far) = (new HashSet<Artwork>(), new HashSet<Artwork>());
        var margin = 2 * Reach * new Vector2(Screen.Width, Screen.Height);
        foreach (var renderer in DrawOrder.Capture().Renderers)
        {
            if (renderer.Picture is { } picture && renderer.SceneObject.Scene == scene)
                (IsWithin(renderer, margin) ? near : far).Add(picture.Artwork);
        }

        far.ExceptWith(near);
        var framesDrawn = ArtLibrary.Current.FramesDrawn;
        return far.Count(artwork => artwork.LeaveUnseen(scene, framesDrawn));
    }

    /// <summary>Whether the renderer's box, in the pixels of the screen, reaches into its window grown by the margin.</summary>
    private static bool IsWithin(Renderer renderer, Vector2 margin)
    {
        var toPixels = renderer.LocalToWorld * Camera.ScreenMatrixOf(renderer.Placement.Camera)
            * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        var box = renderer.LocalBounds.Transformed(toPixels);
        var window = renderer.Placement.Window;
        var middle = new Vector2(window.Center.X, Screen.Height - window.Center.Y);
        return Rect.FromCenter(middle, window.Size + margin).Overlaps(box);
    }
}
