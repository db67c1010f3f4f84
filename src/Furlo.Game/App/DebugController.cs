using Tivra.Core.App;

namespace Common;

/// <summary>Tells whether this is a debug build.</summary>
public sealed class DebugController : Component
{
    public required BuildInfo _buildInfo;

    public bool IsDebug() => _buildInfo.buildType == BuildType.Debug;
}
