namespace GameMap;

/// <summary>An on/off widget that swaps two looks. Its events tell of clicks only, never of a value set by code.</summary>
public sealed class ToggleUI : Widget, IPointerClick
{
    public required SceneObject _onState;
    public required SceneObject _offState;

    private bool _isOn;

    public event Action? onClick;

    public event Action<bool>? onValueChanged;

    public bool isOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            UpdateState();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Accepts(pointer))
            return;

        isOn = !isOn;
        onClick?.Invoke();
        onValueChanged?.Invoke(isOn);
    }

    public void UpdateState()
    {
        _onState.Active = _isOn;
        _offState.Active = !_isOn;
    }
}
