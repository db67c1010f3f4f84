namespace Onboarding;

/// <summary>A screen that waits for its continue button.</summary>
public sealed class Screen45Controller : BaseScreenController
{
    private const float LingerSeconds = 0.25f;

    public required Button _continueButton;
    public required Pulsation _continueButtonPulsation;

    private PromiseCompletionSource? _clickSource;

    public override void Initialize()
    {
        base.Initialize();
        _continueButton.Clicked += ContinueButtonClick;
    }

    public override async Promise Scenario()
    {
        _continueButtonPulsation.Animate();
        _clickSource = new PromiseCompletionSource();
        await _clickSource.promise;
        await Timeline.Delay(LingerSeconds);
    }

    public void ContinueButtonClick() => PromiseCompletionSource.SafeCompleteAndNull(ref _clickSource);
}
