using DataModels.UserData;

namespace Onboarding;

/// <summary>Asks which operations to practise, and stores them as the easiest entry of each.</summary>
public sealed class Screen2Controller : BaseScreenController
{
    public const string HelpParameter = "Help";

    private const float LingerSeconds = 0.5f;

    /// <summary>Addition, subtraction, multiplication, division.</summary>
    public required List<Toggle> _toggles;

    public required Button _continueButton;
    public required Animator _helpAnimator;
    public required Pulsation _continueButtonPulsation;

    [Inject] private readonly UserSettingsConfig _userSettings = null!;

    private PromiseCompletionSource? _clickSource;

    public override void Initialize()
    {
        base.Initialize();
        _continueButton.Clicked += ContinueButtonClick;
        _continueButton.SceneObject.Active = false;
        foreach (var toggle in _toggles)
            toggle.Changed += ToggleChanged;
    }

    public override async Promise Scenario()
    {
        _helpAnimator.SetBool(HelpParameter, true);
        _clickSource = new PromiseCompletionSource();
        await _clickSource.promise;

        // Or a last tap could switch everything off before it is stored.
        _canvasGroup.Interactable = false;
        await Timeline.Delay(LingerSeconds);
        Store();
    }

    public void ContinueButtonClick() => PromiseCompletionSource.SafeCompleteAndNull(ref _clickSource);

    public void ToggleChanged(bool isOn)
    {
        var canContinue = _toggles.Exists(toggle => toggle.IsOn);
        _continueButton.SceneObject.Active = canContinue;
        if (canContinue)
            _continueButtonPulsation.Animate();
        else
            _continueButtonPulsation.Pause();
        _helpAnimator.SetBool(HelpParameter, false);
    }

    private void Store()
    {
        var settings = _userSettings.userData;
        bool[][] operations = [settings.difficultyAdd, settings.difficultySub, settings.difficultyMul, settings.difficultyDiv];
        foreach (var (flags, toggle) in operations.Zip(_toggles))
            flags[0] = toggle.IsOn;
        _userSettings.Save();
    }
}
