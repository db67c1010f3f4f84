/*
 * Ties Tween.Value to one property of each target, read once when the tween first runs and then
 * written at each step, ending on exactly the given value. The target lets KillAll find the tween.
 */
namespace Furlo.Engine.Tweens;

/// <summary>Tweens of what is drawn: colours, rectangles and the camera.</summary>
public static class ViewTweens
{
    /// <summary>
    /// Sets the whole colour at each step, so of two such tweens on one target the last to write
    /// wins.
    /// </summary>
    public static Tween TweenColor(this ITinted target, Color to, float duration) =>
        Tween.Value(() => target.Color, color => target.Color = color, to, duration).WithTarget(target);

    public static Tween TweenAlpha(this IFadable target, float to, float duration) =>
        Tween.Value(() => target.Alpha, alpha => target.Alpha = alpha, to, duration).WithTarget(target);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float duration) =>
        Tween.Value(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, to, duration).WithTarget(rect);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 to, float duration) =>
        Tween.Value(() => rect.SizeDelta, size => rect.SizeDelta = size, to, duration).WithTarget(rect);

    public static Tween TweenSize(this Camera camera, float to, float duration) =>
        Tween.Value(() => camera.Size, size => camera.Size = size, to, duration).WithTarget(camera);
}
