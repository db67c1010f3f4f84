namespace Furlo.Engine.Ui;

/// <summary>Shows its object and all below it only inside its rectangle.</summary>
public sealed class RectClip : SortingGroup
{
    internal override Rect? Opening => Area;

    private Rect Area => ((RectTransform)Transform).Rect;

    internal override void BeginDraw(StepRecorder recorder) => recorder.Clip(Area);

    internal override void EndDraw(StepRecorder recorder) => recorder.Restore();
}
