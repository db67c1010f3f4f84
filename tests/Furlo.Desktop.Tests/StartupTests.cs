using System.Net.Sockets;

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

    [Theory]
    [InlineData(false, "", "", "x11,kmsdrm")]
    [InlineData(true, "", "", "x11,kmsdrm")]
    [InlineData(true, "wayland-0", "", null)]
    [InlineData(true, "wayland-1", "", "x11,kmsdrm")]
    [InlineData(true, "wayland-1", "WAYLAND_DISPLAY=wayland-1", null)]
    [InlineData(true, "wayland-0", "WAYLAND_DISPLAY=none", "x11,kmsdrm")]
    [InlineData(false, "wayland-0", "WAYLAND_DISPLAY=<socket>", null)]
    [InlineData(false, "", "WAYLAND_DISPLAY=<socket>", "x11,kmsdrm")]
    [InlineData(false, "", "WAYLAND_SOCKET=5", null)]
    [InlineData(false, "", "SDL_VIDEO_DRIVER=wayland", null)]
    public void Wayland_is_tried_only_where_the_session_has_a_display(
        bool hasRuntimeFolder, string socket, string variable, string? drivers)
    {
        using var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        if (socket != "")
            listener.Bind(new UnixDomainSocketEndPoint(_data[socket]));
        var variables = new Dictionary<string, string?> { ["XDG_RUNTIME_DIR"] = hasRuntimeFolder ? _data.Path : null };
        if (variable.Split('=') is [var name, var value])
            variables[name] = value == "<socket>" ? _data["wayland-0"] : value;

        Assert.Equal(drivers, Display.DriversToTry(variables.GetValueOrDefault, ["wayland", "x11", "kmsdrm", "offscreen", "dummy"]));
        Assert.Null(Display.DriversToTry(variables.GetValueOrDefault, ["windows", "offscreen", "dummy"]));
    }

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

        // Only the game's own lines: a system library may have its say too.
        return Assert.Single(game.Lines, line => line.StartsWith("furlo: "));
    }
}
