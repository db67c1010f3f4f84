namespace Furlo.Engine.Rendering;

/// <summary>
/// Shows its object and all below it only where a picture is opaque. The picture fills the object's rectangle, if it has one.
/// It costs an extra pass over its area: where a rectangle will do, use <see cref="RectClip"/>.
/// </summary>
public sealed class SpriteMask : SortingGroup
{
    public required Sprite Sprite { get; set; }

    internal override Rect? Opening => Area;

    private Rect Area => Transform is RectTransform rect ? rect.Rect : Sprite.WorldBounds;

    internal override void BeginDraw(StepRecorder recorder)
    {
        recorder.Clip(Area);
        recorder.BeginLayer(Area, asMask: false);
    }

    internal override void EndDraw(StepRecorder recorder)
    {
        recorder.BeginLayer(Area, asMask: true);
        recorder.Stretch(Sprite, Area, Transform is RectTransform ? 1 : 1 / Sprite.PixelsPerUnit);
        recorder.Restore();
        recorder.Restore();
        recorder.Restore();
    }
}
