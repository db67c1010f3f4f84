using Tivra.Analytics;

namespace Onboarding;

/// <summary>Asks for the child's age, which goes to the usage events and nowhere else.</summary>
public sealed class Screen1Controller : BaseScreenController
{
    public const int YoungestAge = 3;

    private const float LingerSeconds = 0.5f;

    /// <summary>One for each age, from the youngest up.</summary>
    public required List<Button> _ageButtons;

    private PromiseCompletionSource<int>? _clickSource;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var (index, button) in _ageButtons.Index())
            button.Clicked += () => AgeButtonClick(YoungestAge + index);
    }

    public override async Promise Scenario()
    {
        _clickSource = new PromiseCompletionSource<int>();
        var age = await _clickSource.promise;
        await Timeline.Delay(LingerSeconds);
        TivraAnalytics.facade.Report("Onboarding_Age").AddParam("Age", age);
    }

    public void AgeButtonClick(int age) => PromiseCompletionSource.SafeCompleteAndNull(ref _clickSource, age);
}
