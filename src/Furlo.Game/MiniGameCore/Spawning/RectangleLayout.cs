/*
 * Puts each item, unrotated and at depth zero, at a random point between two corners worked out
 * from its own RectTransform.
 */
namespace MiniGames.Core;

/// <summary>Starts each object somewhere in the rectangle of its own object.</summary>
public sealed class RectangleLayout : LayoutBase
{
    public override bool canLayout => true;

    protected override void OnLayout(Transform itemTransform)
    {
        var area = RequireComponent<RectTransform>();
        // With position 0, width 200 and both anchors at 0.5, x runs from -100 to 100.
        var min = area.AnchoredPosition - area.Size * area.AnchorMin;
        var max = area.AnchoredPosition + area.Size * area.AnchorMax;
        itemTransform.Position = new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), 0f);
        itemTransform.Rotation = Quaternion.Identity;
    }
}
