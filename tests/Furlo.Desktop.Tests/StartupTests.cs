namespace Furlo.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("furlo://open", "-x")]
    public void An_unknown_option_is_named(params string[] arguments) => Assert.Contains(arguments[^1], Refusal(arguments));

    [Fact]
    public void A_missing_display_is_named() => Assert.Contains("no display", Refusal("--data-dir", _data.Path));

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        File.WriteAllText(_data["file"], "");

        Assert.Contains($"data folder {_data["file/furlo"]}", Refusal("--data-dir", _data["file/furlo"]));
    }

    [Theory]
    [InlineData("{ \"Mail\": { \"Password\": top-secret } }")]
    [InlineData("[\"top-secret\"]")]
    public void Malformed_settings_are_named_but_not_quoted(string json)
    {
        File.WriteAllText(_data["settings.json"], json);

        var refusal = Refusal("--data-dir", _data.Path);

        Assert.Contains("settings.json", refusal);
        Assert.DoesNotContain("secret", refusal);
    }

    [Fact]
    public void A_variable_wins_over_the_settings_file()
    {
        File.WriteAllText(_data["settings.json"], """{ "Trial": { "Port": 25, "Server": "filed" } }""");
        Environment.SetEnvironmentVariable("FURLO_TRIAL__SERVER", "given");

        var settings = SettingsReader.Read(new DiskFiles(_data.Path));

        Environment.SetEnvironmentVariable("FURLO_TRIAL__SERVER", null);
        Assert.Equal(("given", 25), (settings.Get("Trial:Server"), settings.GetInt("Trial:Port", 587)));
    }

    private static string Refusal(params string[] arguments)
    {
        using var game = new GameProcess(desktop: null, arguments);
        Assert.NotEqual(0, game.WaitForExit());
        return Assert.Single(game.Lines);
    }
}
