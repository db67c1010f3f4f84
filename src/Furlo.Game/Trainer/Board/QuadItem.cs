namespace MiniGames.Games.Trainer;

/// <summary>One cell of the board.</summary>
public sealed class QuadItem : Component
{
    private const float MoveSeconds = 0.5f;

    /// <summary>The cell's multiplier, and so its number of star groups.</summary>
    public required int _count;

    public required QuadItemView _view;

    private Vector3 _originPosition;
    private Vector3 _originScale;

    public QuadItemViewMode mode { get; private set; }

    /// <summary>Resets the mode too, or a cell that was filled would go on refusing cards.</summary>
    public void Clear()
    {
        SetMode(QuadItemViewMode.None);
        _view.DestroyStars();
    }

    public void SetStars(int digit)
    {
        _view.SetStarsDigit(digit, _count);
        _view.SetMode(QuadItemViewMode.Stars);
    }

    public void SetText(string text) => _view.SetText(text);

    public void SetMode(QuadItemViewMode newMode)
    {
        mode = newMode;
        _view.SetMode(newMode);
    }

    public void MoveTo(Transform target) => Glide(target.Position, target.LocalScale);

    public void MoveToOrigin() => Glide(_originPosition, _originScale);

    protected override void OnCreate() => (_originPosition, _originScale) = (Transform.Position, Transform.LocalScale);

    private void Glide(Vector3 position, Vector3 scale)
    {
        Transform.KillTweens();
        Transform.TweenMove(position, MoveSeconds);
        Transform.TweenScale(scale, MoveSeconds);
    }
}

/// <summary>The task that a cell stands for, which a dropped card is checked against.</summary>
public sealed class QuadItemData : Component
{
    public string Equation { get; set; } = "";

    public string Result { get; set; } = "";
}
