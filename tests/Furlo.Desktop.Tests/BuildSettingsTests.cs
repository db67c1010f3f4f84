/*
 * Checks that the trimming analyzers are on for the projects under src and off for the others. The
 * test copies the checkout, asks msbuild for the properties of each project through Checks, and
 * compares the answers with what the project's path inside the copy calls for.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Furlo.Desktop.Tests;

public sealed class BuildSettingsTests : IDisposable
{
    private static readonly string Checkout = Path.Combine(AppContext.BaseDirectory, "checkout");

    private static readonly string[] TrimmingChecks =
        ["IsAotCompatible", "EnableTrimAnalyzer", "EnableAotAnalyzer", "EnableSingleFileAnalyzer"];

    private readonly TemporaryFolder _parent = new();

    public void Dispose() => _parent.Dispose();

    // The tools and the tests use reflection freely, and checked for trimming they would not build.
    [Fact]
    public void Only_what_the_game_ships_is_checked_for_trimming_also_in_a_checkout_under_a_folder_named_src()
    {
        // The extra src above the copy catches a build condition that looks for src anywhere in
        // the full path, since that would take in the tools and tests too.
        var copy = _parent["src/furlo"];
        foreach (var file in Directory.GetFiles(Checkout, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(copy, Path.GetRelativePath(Checkout, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        var projects = Directory.GetFiles(copy, "*.csproj", SearchOption.AllDirectories)
            .Select(project => Path.GetRelativePath(copy, project).Replace('\\', '/'))
            .Order()
            .ToArray();

        // AsOrdered keeps the answers in the order of projects although the msbuild runs overlap,
        // so both joined texts line up.
        var found = projects.AsParallel().AsOrdered().Select(project => $"{project}: {Checks(Path.Combine(copy, project))}");

        // Without these two, a search that found no project would compare two empty texts and
        // pass.
        Assert.Contains("src/Furlo.Desktop/Furlo.Desktop.csproj", projects);
        Assert.Contains("tools/Furlo.Playtest/Furlo.Playtest.csproj", projects);
        Assert.Equal(
            string.Join('\n', projects.Select(project => $"{project}: {(project.StartsWith("src/") ? "checked" : "unchecked")}")),
            string.Join('\n', found));
    }

    /// <summary>Whether the project turns every check on, or none; both where it turns on some.</summary>
    private static string Checks(string project)
    {
        // Asked for several properties, msbuild evaluates the project without building it and
        // prints them as JSON under "Properties".
        var start = new ProcessStartInfo("dotnet", ["msbuild", project, .. TrimmingChecks.Select(name => $"-getProperty:{name}")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var msbuild = Process.Start(start)!;
        var output = msbuild.StandardOutput.ReadToEnd();
        Assert.True(Waiting.ForExit(msbuild) == 0, output + msbuild.StandardError.ReadToEnd());

        var properties = JsonDocument.Parse(output).RootElement.GetProperty("Properties");
        // Four times "true" gives "checked"; three times "true" and one empty value give "checked,
        // unchecked", which equals neither expected word.
        return string.Join(", ", TrimmingChecks
            .Select(name => properties.GetProperty(name).GetString() == "true" ? "checked" : "unchecked")
            .Distinct());
    }
}
