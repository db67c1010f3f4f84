namespace Tivra.Core;

/// <summary>Keeps other rectangles as wide and as high as one of them.</summary>
public sealed class RectTransformDuplicate : Component
{
    public RectTransform? _origin;
    public RectTransform[] _duplicates = [];
    public bool _applyWidth = true;
    public bool _applyHeight = true;

    protected override void OnLateUpdate()
    {
        if (!_origin.Exists())
            return;

        foreach (var duplicate in _duplicates)
        {
            var own = duplicate.SizeDelta;
            duplicate.SizeDelta = new Vector2(_applyWidth ? _origin.Size.X : own.X, _applyHeight ? _origin.Size.Y : own.Y);
        }
    }
}
