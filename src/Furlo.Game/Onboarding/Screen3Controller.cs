namespace Onboarding;

/// <summary>A screen that is only looked at for a moment.</summary>
public sealed class Screen3Controller : BaseScreenController
{
    public float _delay = 3f;

    public override Promise Scenario() => Timeline.Delay(_delay);
}
