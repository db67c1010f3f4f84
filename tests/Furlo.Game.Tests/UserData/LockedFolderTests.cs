using DataModels.UserData;

namespace Furlo.Game.Tests.UserData;

/// <summary>A data folder that takes no new file for a while, as one whose mode a grown-up changed during play.</summary>
public sealed class LockedFolderTests
{
    [Fact]
    public void A_level_won_and_the_sound_turned_off_while_the_folder_was_locked_are_kept_once_it_is_unlocked()
    {
        using var game = new RunningGame();
        MapPlayer.Arrive(game);
        game.Host.DataFolderLocked = true;

        MapPlayer.Win(game, 1);
        MapPlayer.Arrive(game);
        Assert.Equal("1", game.Find("Count")?.Text);
        ParentPlayer.Use(game, "Sound");
        Assert.Contains(game.Host.TakeErrors(), error => error.Message.StartsWith(nameof(UserRewards) + " cannot be saved"));

        // Unlocked, and nothing changes any more before the game ends.
        game.Host.DataFolderLocked = false;
        game.Restart();

        MapPlayer.Arrive(game);
        Assert.False(MapPlayer.HasBoxAt(game, level: 1));
        Assert.Equal("1", game.Find("Count")?.Text);
        Assert.True(game.Stored<UserSettings>().muteSound);
        Assert.Empty(game.Host.TakeErrors());
    }
}
