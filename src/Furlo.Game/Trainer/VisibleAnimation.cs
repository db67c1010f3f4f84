namespace MiniGames.Games.Trainer;

/// <summary>Shows and hides a title, card or panel through a bool of its object's animator.</summary>
public sealed class VisibleAnimation : Component
{
    public string _visibleParameter = "Visible";

    public bool visible { get => RequireComponent<Animator>().GetBool(_visibleParameter); set => SetVisible(value); }

    public void SetVisible(bool value) => RequireComponent<Animator>().SetBool(_visibleParameter, value);
}

/// <summary>Keeps a <see cref="VisibleAnimation"/> shown while enabled.</summary>
public sealed class VisibleAnimationTrigger : Component
{
    public required VisibleAnimation _visibleAnimation;

    protected override void OnEnable() => _visibleAnimation.SetVisible(true);

    protected override void OnDisable()
    {
        if (_visibleAnimation.Exists())
            _visibleAnimation.SetVisible(false);
    }
}
