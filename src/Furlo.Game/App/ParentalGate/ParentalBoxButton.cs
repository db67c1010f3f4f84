namespace ParentalBox;

public enum ParentalResult
{
    Ok,
    Fail,
    Cancel,
}

/// <summary>A button of the parental gate, and what pressing it means. It lets nobody through until it is told to.</summary>
public sealed class ParentalBoxButton : Component
{
    public ParentalResult _result = ParentalResult.Fail;
    public Label? _text;

    public event Action<ParentalBoxButton>? onClick;

    public ParentalResult Result { get => _result; set => _result = value; }

    public void SetText(string value) => _text?.Text = value;

    public void OnClick() => onClick?.Invoke(this);

    protected override void OnCreate() => RequireComponent<Button>().Clicked += OnClick;
}
