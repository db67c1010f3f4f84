namespace Pelko.Mechanics.DragDrop;

/// <summary>The timing and sizes of a dragged object's motions; a half that is left out takes the defaults.</summary>
public sealed class DragDropAnimatorConfig : Asset
{
    public DragDropAnimationDurations? durations;
    public DragDropAnimatorScales? scales;
}

/// <summary>In seconds.</summary>
public sealed class DragDropAnimationDurations
{
    public float snapToTargetDuration = 0.3f;
    public float backToOriginDuration = 0.3f;
    public float startDragDuration = 0.3f;
    public float finishDragDuration = 0.3f;
}

/// <summary>Factors of the object's own scale.</summary>
public sealed class DragDropAnimatorScales
{
    public float dragScale = 1.2f;
    public float targetUpScale = 1.4f;
    public float targetScale = 1f;
}
