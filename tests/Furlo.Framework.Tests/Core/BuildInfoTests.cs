/*
 * Checks how a build's version becomes its bucket name, with the build index appended for a debug
 * build and left out for BuildType.None.
 */
using AutoBuilder;
using Tivra.Core.App;

namespace Furlo.Framework.Tests.Core;

public sealed class BuildInfoTests
{
    [Fact]
    public void A_build_is_named_by_its_version_and_keeps_its_store_under_an_unknown_configuration()
    {
        var build = new BuildInfo { ConfigurationName = "RU_APK" };
        build.Init(new AppVersion { baseBuildNumber = 100, minor = 4 }, buildIndex: 27);
        // The store was settled under the earlier configuration name and must survive this change.
        build.ConfigurationName = Configurations.Default;

        Assert.Equal("1.4.27", build.GetBucketVersionName(BuildType.Debug));
        Assert.Equal("1.4", build.GetBucketVersionName(BuildType.None));
        Assert.Equal(("Default", BuildStore.RuStore), (build.ConfigurationName, build.BuildStore));
    }
}
