/*
 * Moves three pieces of the interface between their places on and off the screen. OnCreate records
 * the places and hides the gauge and the reel, so it must run before Show or Hide, whose tweens
 * lead to and from those places.
 */
namespace MiniGames.Games.Fishing;

/// <summary>Swaps the row of stars for the pull's gauge and reel, and back.</summary>
public sealed class FishPullView : Component
{
    public required ElementInfo _slotInfo;
    public required ElementInfo _sliderInfo;
    public required ElementInfo _pullButtonInfo;

    public Tween Show() =>
        new TweenSequence().With(_slotInfo.HideTween()).With(_sliderInfo.ShowTween()).With(_pullButtonInfo.ShowTween());

    public Tween Hide() =>
        new TweenSequence().With(_slotInfo.ShowTween()).With(_sliderInfo.HideTween()).With(_pullButtonInfo.HideTween());

    protected override void OnCreate()
    {
        // Read before anything is hidden, or the place off screen would be recorded as the place
        // to return to.
        foreach (var element in (ElementInfo[])[_slotInfo, _sliderInfo, _pullButtonInfo])
            element.originPosition = element.rectTransform.AnchoredPosition;
        _sliderInfo.Hide();
        _pullButtonInfo.Hide();
    }

    /// <summary>A piece of the interface with its place on screen and its place off it.</summary>
    public sealed class ElementInfo
    {
        public required RectTransform rectTransform;
        /// <summary>
        /// Only its anchored position is read, so it needs the same parent and anchors as
        /// rectTransform.
        /// </summary>
        public required RectTransform hidePositionRoot;
        public Vector2 originPosition;
        public float moveDuration = 0.5f;

        public void Hide() => rectTransform.AnchoredPosition = hidePositionRoot.AnchoredPosition;

        public Tween HideTween() => rectTransform.TweenAnchoredPosition(hidePositionRoot.AnchoredPosition, moveDuration);

        public Tween ShowTween()
        {
            // Jumps off screen first, so the piece enters from there wherever it stood.
            Hide();
            return rectTransform.TweenAnchoredPosition(originPosition, moveDuration);
        }
    }
}
