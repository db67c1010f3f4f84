/*
 * Builds tween sequences that change the camera's size and position together over three seconds;
 * the caller gets the sequence back and can chain on it.
 */
namespace MiniGames.Feed;

/// <summary>Zooms its camera in on a point of the feed, and back out.</summary>
public sealed class DevicesGridCamera : Component
{
    private const float CloseSize = 3f;
    private const float FarSize = 8.1f;
    private const float Seconds = 3f;

    private static readonly Vector3 Home = new(0f, -2.7f, -10f);

    private Camera _camera = null!;

    /// <summary>
    /// Only x and y of the target are used: z stays at -10, so the camera keeps its distance from
    /// the feed.
    /// </summary>
    public TweenSequence ZoomInToPosition(Vector3 value) => Zoom(CloseSize, value with { Z = Home.Z });

    public TweenSequence ZoomOut() => Zoom(FarSize, Home);

    protected override void OnCreate() => _camera = RequireComponent<Camera>();

    private TweenSequence Zoom(float size, Vector3 position) =>
        new TweenSequence().Then(_camera.TweenSize(size, Seconds)).With(Transform.TweenMove(position, Seconds));
}
