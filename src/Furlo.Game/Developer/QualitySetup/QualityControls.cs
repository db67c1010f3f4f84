namespace Service.QualitySetup;

/// <summary>Makes the drop-down list beside it choose the quality level.</summary>
public sealed class QualityDropDown : Component
{
    protected override void OnCreate()
    {
        var list = RequireComponent<DropDown>();
        list.Options = Quality.Names;
        list.SetIndexQuietly(Quality.Level);
        list.Changed += level => Quality.Level = level;
    }
}

/// <summary>Makes the button beside it apply the current level in full.</summary>
public sealed class QualityApplyButton : Component
{
    protected override void OnCreate() => RequireComponent<Button>().Clicked += Quality.ApplyToRunningEffects;
}
