namespace Furlo.Desktop.Tests;

/// <summary>Where the game keeps its data when no folder is named, as the desktop's variables tell it.</summary>
public sealed class DefaultDataFolderTests : IDisposable
{
    private readonly TemporaryFolder _home = new();

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData(true, "xdg", "xdg/furlo")]
    [InlineData(false, null, "home/.local/share/furlo")]
    [InlineData(false, "", "home/.local/share/furlo")]
    // Only an absolute path counts, as desktops read the variable.
    [InlineData(false, "xdg", "home/.local/share/furlo")]
    public void The_data_folder_lies_in_the_users_data_home(bool absolute, string? dataHome, string expected)
    {
        Directory.CreateDirectory(_home["home"]);
        var variable = absolute ? _home[dataHome!] : dataHome;

        // Started without a window: it reads the folder for a due reminder and exits.
        using var game = new GameProcess(desktop: null, ["--remind"], ("HOME", _home["home"]), ("XDG_DATA_HOME", variable!));
        Assert.Equal(0, game.WaitForExit());

        Assert.True(Directory.Exists(_home[expected]), string.Join('\n', game.Lines));
        Assert.Single(Directory.GetDirectories(_home.Path, "furlo", SearchOption.AllDirectories));
    }
}
