namespace MiniGames.Games.Trainer;

/// <summary>The board's current cell at the moment of a click.</summary>
public sealed record QuadBoxClickArs(Vector3 position, int digit, int index);

/// <summary>The board of nine cells. Its cell operations act on the current cell, and do nothing without one.</summary>
public sealed class QuadBox : Component, IPointerClick
{
    public required SpriteRenderer _fader;
    public float _fadeDuration = 0.2f;

    private QuadItem[] _items = [];
    private int _digit;
    private int _index;

    public event Action<QuadBoxClickArs>? click;

    private QuadItem? Current => _items.ElementAtOrDefault(_index - 1);

    public void SetDigit(int digit) => _digit = digit;

    /// <param name="index">Counted from 1.</param>
    public void SetIndex(int index) => _index = index;

    public void Clear() => Array.ForEach(_items, item => item.Clear());

    public Vector3 GetBoxPosition() => Current?.Transform.Position ?? Vector3.Zero;

    public Vector3 GetBoxTextPosition() => Current?._view.GetTextPosition() ?? Vector3.Zero;

    public void CreateStars() => Current?.SetStars(_digit);

    public void SetText(string text) => Current?.SetText(text);

    public void SetMode(QuadItemViewMode mode) => Current?.SetMode(mode);

    public void SetData(string equation, string result)
    {
        if (Current?.GetComponent<QuadItemData>() is { } data)
            (data.Equation, data.Result) = (equation, result);
    }

    public void SetFaderVisible(bool value)
    {
        _fader.KillTweens();
        _fader.TweenAlpha(value ? 1f : 0f, _fadeDuration).Unscaled();
    }

    public void OnPointerClick(PointerEvent pointer) => OnClick(new(GetBoxPosition(), _digit, _index));

    public void OnClick(QuadBoxClickArs args) => click?.Invoke(args);

    protected override void OnCreate() => _items = GetComponentsInChildren<QuadItem>();
}

/// <summary>Puts stars into the current cell of the board on its object, each time a clip enables it.</summary>
public sealed class QuadBoxCreateStarsTrigger : Component
{
    protected override void OnEnable() => RequireComponent<QuadBox>().CreateStars();
}
