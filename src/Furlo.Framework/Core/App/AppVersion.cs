namespace AutoBuilder;

/// <summary>The version that a build is stamped with.</summary>
public sealed class AppVersion
{
    public int baseBuildNumber;
    public int major = 1;
    public int minor;

    public string GetVersionName() => $"{major}.{minor}";
}
