namespace Furlo.Engine.Ui;

/// <summary>Shows a value within a range and, while interactable, lets the pointer set it.</summary>
public sealed class Slider : Widget, IDragMove
{
    private float _value;

    /// <summary>Raised when <see cref="Value"/> is changed, by the pointer or from code.</summary>
    public event Action<float>? Changed;

    /// <summary>Left to right, or bottom to top.</summary>
    public Axis Axis { get; init; }

    /// <summary>Stretched over its parent from the start up to the value.</summary>
    public RectTransform? Fill { get; init; }

    /// <summary>Uncovered up to the value; for a bar that should not be stretched.</summary>
    public Image? FillImage { get; init; }

    /// <summary>Anchored at the value along its parent.</summary>
    public RectTransform? Handle { get; init; }

    public float Min { get; set => Set(ref field, value); }

    public float Max { get; set => Set(ref field, value); } = 1;

    public float Value
    {
        get => Maths.Clamp(_value, Min, Max);
        set
        {
            var before = Value;
            SetValueQuietly(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    private RectTransform Track => (RectTransform)(Handle?.Parent ?? Fill?.Parent ?? Transform);

    public void SetValueQuietly(float value) => Set(ref _value, value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Accepts(pointer))
            return;

        var (rect, along) = (Track.Rect, (int)Axis);
        var share = Maths.InverseLerp(rect.Min[along], rect.Max[along], Track.ScreenToLocal(pointer.Position)[along]);
        Value = Maths.Lerp(Min, Max, share);
    }

    // No default target graphic: most sliders only show progress, and must not look switched off.
    protected override void OnCreate() => Show();

    private void Set(ref float setting, float value)
    {
        setting = value;
        if (IsAttached)
            Show();
    }

    private void Show()
    {
        var (share, along) = (Maths.InverseLerp(Min, Max, Value), (int)Axis);
        FillImage?.Fill = share;
        Fill?.AnchorMin = Fill.AnchorMin.WithElement(along, 0);
        Fill?.AnchorMax = Fill.AnchorMax.WithElement(along, share);
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(along, share);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(along, share);
    }
}
