using DataModels.UserData;

namespace GameMap;

/// <summary>The map's bar of settings, which a toggle folds out and in. Widths are in the bar's own units.</summary>
public sealed class ToolBar : Component
{
    public const float FoldedWidth = 160f;
    public const float ButtonWidth = 192f;

    private const float FoldSeconds = 0.25f;

    /// <summary>Its own component sends the feedback; the bar only folds it in and out.</summary>
    public required Button _feedback;

    public required Button _auth;

    /// <summary>Without sign-in, its button never shows and the bar is that much narrower.</summary>
    public bool _offersSignIn;

    /// <summary>On while the effects are heard.</summary>
    public required Toggle _muteSound;

    /// <summary>On while the music is heard.</summary>
    public required Toggle _muteMusic;

    public required Toggle _settings;

    /// <summary>Its children are the buttons, from the far end of the bar to the toggle.</summary>
    public required Transform _contentRoot;

    public required RectTransform _contentBackground;

    [Inject] private readonly UserSettingsConfig _userSettings = null!;

    private List<Transform> _buttons = [];
    private Tween? _folding;

    public void Close()
    {
        HideToolbarInstant();
        _settings.IsOn = false;
    }

    protected override void OnCreate()
    {
        _muteSound.Changed += isOn => ChangeSettings(settings => settings.muteSound = !isOn);
        _muteMusic.Changed += isOn => ChangeSettings(settings => settings.muteMusic = !isOn);
        _settings.Changed += OnSettingsToggled;

        _buttons = [.. _contentRoot.Children.Where(child => child != _settings.Transform)];
        HideToolbarInstant();
        if (!_offersSignIn)
            _buttons.Remove(_auth.Transform);
    }

    protected override void OnStart()
    {
        _muteSound.IsOn = !_userSettings.userData.muteSound;
        _muteMusic.IsOn = !_userSettings.userData.muteMusic;
    }

    protected override void OnDestroy() => _folding?.Kill();

    private void ChangeSettings(Action<UserSettings> change)
    {
        change(_userSettings.userData);
        _userSettings.Save();
        _userSettings.Apply();
    }

    private void OnSettingsToggled(bool isOn)
    {
        if (isOn)
            ShowToolbar();
        else
            HideToolbar();
        _settings.TargetGraphic?.Alpha = isOn ? 0f : 1f;
    }

    private void ShowToolbar() =>
        Fold(FoldedWidth + ButtonWidth * _buttons.Count, Enumerable.Reverse(_buttons), show: true);

    private void HideToolbar() =>
        Fold(FoldedWidth, _buttons, show: false).WhenComplete(() => _contentBackground.SceneObject.Active = false);

    private void HideToolbarInstant()
    {
        _folding?.Kill();
        foreach (var button in _buttons)
            button.SceneObject.Active = false;
        _contentBackground.SceneObject.Active = false;
        _contentBackground.SizeDelta = SizeAt(FoldedWidth);
    }

    private Tween Fold(float width, IEnumerable<Transform> inTurn, bool show)
    {
        // Two folds at once would leave the bar half drawn.
        _folding?.Kill();
        _contentBackground.SceneObject.Active = true;

        var fold = new TweenSequence().At(0f, _contentBackground.TweenSizeDelta(SizeAt(width), FoldSeconds));
        foreach (var (turn, button) in inTurn.Index())
            fold.At(FoldSeconds * turn / _buttons.Count, () => button.SceneObject.Active = show);
        return _folding = fold;
    }

    private Vector2 SizeAt(float width) => _contentBackground.SizeDelta with { X = width };
}
