namespace Furlo.Engine.Ui;

/// <summary>A widget that a click switches on and off.</summary>
public sealed class Toggle : Widget, IPointerClick
{
    /// <summary>Raised when <see cref="IsOn"/> changes, by a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffMark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowMarks();
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            IsOn = !IsOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowMarks();
    }

    private void ShowMarks()
    {
        OnMark?.Active = IsOn;
        OffMark?.Active = !IsOn;
    }
}
