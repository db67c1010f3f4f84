using DataModels.UserData;
using MiniGames.Core.UI;
using MiniGames.Games.Trainer;

namespace GameMap;

/// <summary>The answer of the difficulty window, which is always OK.</summary>
public sealed record DifficultySettingsResult(DialogResult dialogResult);

/// <summary>
/// The window in which a grown-up chooses what the games ask. The toggles are the working copy: they are stored when the
/// window closes, which it refuses to do once the last of them has been switched off.
/// </summary>
public sealed class DifficultySettings : Component, IDialog<DifficultySettingsResult>
{
    public const string BindingId = "DifficultySettings";
    public const string ErrorTrigger = "Error";
    public const float FlightSeconds = 0.75f;

    private const float FlightBend = 0.2f;

    public required Animator _windowAnimator;
    public required VisibleAnimation _visibleAnimation;

    /// <summary>The window flies out of this button, and back into it.</summary>
    public required Transform _buttonTransform;

    public required Button _closeButton;
    public required List<ToggleUI> _addToggleButtons;
    public required List<ToggleUI> _subToggleButtons;
    public required List<ToggleUI> _mulToggleButtons;
    public required List<ToggleUI> _divToggleButtons;
    public required SceneObject _errorText;

    [Inject] private readonly UserSettingsConfig _userSettings = null!;

    private bool _closeLocked;
    private Promise<DifficultySettingsResult>? _showing;

    /// <summary>Each toggle with the stored flag that it stands for.</summary>
    private IEnumerable<(ToggleUI Toggle, bool[] Flags, int Index)> Choices =>
    [
        .. Pair(_addToggleButtons, _userSettings.userData.difficultyAdd),
        .. Pair(_subToggleButtons, _userSettings.userData.difficultySub),
        .. Pair(_mulToggleButtons, _userSettings.userData.difficultyMul),
        .. Pair(_divToggleButtons, _userSettings.userData.difficultyDiv),
    ];

    // The flights are in the parent's space, because the canvas moves through the world with the camera.
    private Vector3 ButtonPosition => Transform.Parent!.InverseTransformPoint(_buttonTransform.Position);

    /// <summary>A call during a showing shares that showing.</summary>
    public Promise<DifficultySettingsResult> ShowDialog() => _showing is { IsCompleted: false } ? _showing : _showing = Show();

    protected override void OnCreate()
    {
        foreach (var choice in Choices)
            choice.Toggle.onValueChanged += _ => LockClosing(!IsSettingValid());
    }

    private async Promise<DifficultySettingsResult> Show()
    {
        UpdateState();
        _visibleAnimation.visible = true;
        var (rest, start) = (Transform.LocalPosition, ButtonPosition);
        var bend = BendBetween(start, rest);
        Transform.LocalPosition = start;
        await Fly(bend, rest);

        await WaitForClosing();
        if (IsSettingValid())
            Store();

        _visibleAnimation.visible = false;
        await Fly(bend, ButtonPosition);
        Transform.LocalPosition = rest;
        return new DifficultySettingsResult(DialogResult.OK);
    }

    private async Promise WaitForClosing()
    {
        await _closeButton.WaitClickAsync();
        while (_closeLocked)
        {
            _windowAnimator.SetTrigger(ErrorTrigger);
            await _closeButton.WaitClickAsync();
        }
    }

    private void UpdateState()
    {
        foreach (var (toggle, flags, index) in Choices)
            toggle.isOn = flags[index];
        LockClosing(false);
    }

    private void Store()
    {
        foreach (var (toggle, flags, index) in Choices)
            flags[index] = toggle.isOn;
        _userSettings.Save();
    }

    private bool IsSettingValid() => Choices.Any(choice => choice.Toggle.isOn);

    private void LockClosing(bool locked) => _errorText.Active = _closeLocked = locked;

    private Tween Fly(Vector3 through, Vector3 to) =>
        Transform.TweenLocalPath([through, to], FlightSeconds).WithEase(Ease.InOutQuad);

    private static IEnumerable<(ToggleUI, bool[], int)> Pair(List<ToggleUI> toggles, bool[] flags) =>
        toggles.Take(flags.Length).Select((toggle, index) => (toggle, flags, index));

    private static Vector3 BendBetween(Vector3 from, Vector3 to)
    {
        var middle = (from + to) / 2;
        var outward = middle == Vector3.Zero ? middle : Vector3.Normalize(middle);
        return middle + new Vector3(outward.Y, outward.X, outward.Z) * FlightBend * Vector3.Distance(from, to);
    }
}
