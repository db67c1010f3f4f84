/*
 * Lerps from the position held at construction to wherever the target is at each tween step.
 */
namespace Pelko.Mechanics.DragDrop;

/// <summary>Flies an object to a target that may move meanwhile.</summary>
public sealed class DynamicTransformTweener(Transform transform, Transform targetTransform)
{
    /// <summary>
    /// The object's own z is dropped here and plays no part in the path.
    /// </summary>
    private readonly Vector2 _startPosition = transform.Position.XY();
    private float _tweenValue;

    public Tween Do(float duration) => Tween.Value(() => _tweenValue, Fly, 1f, duration).WithTarget(transform);

    private void Fly(float value)
    {
        _tweenValue = value;
        // Once the target is gone, the object stays where it is.
        if (targetTransform.Exists())
            transform.Position = Vector3.Lerp(_startPosition.ToVector3(), targetTransform.Position, Maths.Clamp01(value));
    }
}
