/*
 * Pins down how the user models behave and what they look like when stored. Some tests compare
 * exact JSON or call a bare model, while those for progress and rewards work through a config on a
 * WindowlessHost, created first to give it storage. Loading again, into a new config or after a
 * reset, separates what was saved from what was only held in memory.
 */
using DataModels.UserData;
using Tivra.Core;

namespace Furlo.Game.Tests.UserData;

public sealed class UserDataTests
{
    [Fact]
    public void New_models_are_stored_in_the_form_that_existing_files_have()
    {
        // Range takes a start and a count, so this gives eight tracks numbered 2 to 9. In the text
        // only doubled braces insert a value; single ones are part of the JSON.
        var tracks = string.Join(
            ',', Enumerable.Range(2, 8).Select(n => $$"""{"_number":{{n}},"_progress":0,"_complete":false}"""));
        // The text is wrapped only for reading: removing the line endings joins it into the single
        // line that Json.Write gives.
        Assert.Equal(
            $$"""
            {"_selected":2,"_lastComplete":-1,"_lastLaunchedIndex":-1,"_unlockedLevelIndex":0,"_onboardingShown":false,
            "firstTutorialFinished":false,"rewardTutorialFinished":false,"difficultyTutorialFinished":false,
            "languageAutoSelected":false,"_launchedLevelIndexes":[],"_trainProgresses":[{{tracks}}]}
            """.ReplaceLineEndings(""),
            Json.Write(new UserProgress()));
        Assert.Equal(
            """
            {"deviceType":0,"limitFps":false,"multiTouchEnabled":false,"forbidSleep":true,"qualityLevel":0,"muteMusic":false,
            "muteSound":false,"difficultyAdd":[true,false,false],"difficultySub":[false,false,false],
            "difficultyMul":[false,false,false,false,false,false,false,false],
            "difficultyDiv":[false,false,false,false,false,false,false,false]}
            """.ReplaceLineEndings(""),
            Json.Write(new UserSettings()));
        Assert.Equal(
            """{"_receiveOrder":["","","","","","","",""],"_received":[],"_owned":[],"_rewarded":[]}""",
            Json.Write(new UserRewards()));
        Assert.Equal("""{"show":true}""", Json.Write(new UserRate()));
        Assert.Equal("""{"selectedPictureIndex":0}""", Json.Write(new UserColoring()));
    }

    /// <summary>
    /// A track is complete at 7, and each row lists the progress after each finished game. With two
    /// games the steps are 4 and 7; with one, the first game goes straight to 7. Three games still
    /// take four steps, the same as four.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 2, 4, 6, 7 })]
    [InlineData(3, new[] { 2, 4, 6, 7 })]
    [InlineData(2, new[] { 4, 7 })]
    [InlineData(1, new[] { 7 })]
    public void Each_finished_game_is_saved_as_one_step_and_the_last_completes_the_track(int games, int[] steps)
    {
        using var host = new WindowlessHost();
        var config = new UserProgressConfig();
        config.SetSelectedDigit(5);

        foreach (var expected in steps)
        {
            config.IncrementSelectedProgress(games);
            // A new config sees only what is stored, and the test never calls Save, so this shows
            // that the increment saves by itself.
            var reloaded = new UserProgressConfig();
            reloaded.Load();
            Assert.Equal((expected, expected == 7), (reloaded.userData.selected.progress, reloaded.selectedComplete));
        }

        // Clamping after completion takes the progress from 7 back to 0 but leaves the track
        // complete, and from 0 there is no move down.
        config.ClampSelectedProgress(games);
        Assert.Equal((0, true), (config.userData.selected.progress, config.selectedComplete));
        Assert.False(config.CanMoveSelectedProgress(-1, games));
        // The list holds 2 after 5 although 2 is still the first incomplete digit, so it is more
        // than the tracks marked complete. The next incomplete digit is 6, counted on from the
        // selected 5.
        Assert.Equal([5, 2], config.userData.GetCompletedNumbers());
        Assert.Equal((2, 6), (config.userData.FirstIncompleteDigit(), config.userData.NextIncompleteDigit()));
    }

    [Fact]
    public void Map_progress_only_rises_until_it_is_reset_and_the_pending_level_is_not_stored()
    {
        // The second, lower assignment is ignored: 4 stays after setting 2.
        var progress = new UserProgress { UnlockedLevelIndex = 4 };
        progress.UnlockedLevelIndex = 2;
        progress.LaunchLevelFromGameMap(3);
        progress.LaunchLevelFromGameMap(3);

        var stored = Json.Write(progress);
        var reloaded = Json.Read<UserProgress>(stored);
        Assert.Contains("\"_launchedLevelIndexes\":[3]", stored);
        Assert.Equal((4, 3, -1), (reloaded.UnlockedLevelIndex, reloaded.LastLaunchedIndex, reloaded.GameMapButtonIndex));

        // The reset takes the unlocked level back to 0 but keeps the record of launched levels, so
        // level 3 still counts as launched.
        reloaded.ProgressReset();
        Assert.Equal(0, reloaded.UnlockedLevelIndex);
        Assert.True(reloaded.IsLevelWarLaunched(3));
    }

    /// <summary>
    /// Addition runs from the lowest bound of the bands switched on to the highest, gaps included:
    /// "x-x" gives 1 to 100 although the middle band is off. Subtraction takes only the highest
    /// band switched on, here 20 to 100. With none on, both are 0 to 0.
    /// </summary>
    [Theory]
    [InlineData("---", 0, 0, 0, 0)]
    [InlineData("-x-", 5, 20, 5, 20)]
    [InlineData("xx-", 1, 20, 5, 20)]
    [InlineData("x-x", 1, 100, 20, 100)]
    public void Addition_spans_its_bands_and_subtraction_takes_the_last(string on, int addMin, int addMax, int subMin, int subMax)
    {
        bool[] bands = [.. on.Select(mark => mark == 'x')];
        var settings = new UserSettings { difficultyAdd = bands, difficultySub = bands };

        Assert.Equal(new RangeInteger(addMin, addMax), settings.GetAddRange());
        Assert.Equal(new RangeInteger(subMin, subMax), settings.GetSubRange());
    }

    [Fact]
    public void Table_flags_stand_for_the_digits_two_to_nine()
    {
        // The flag at index i stands for the digit i + 2, so 0 and 7 mean 2 and 9. This
        // initialiser sets two elements of the model's existing array and leaves the others false.
        var settings = new UserSettings { difficultyMul = { [0] = true, [7] = true } };

        Assert.Equal([2, 9], settings.GetMulNumbers());
        Assert.Equal((9, 0), (settings.GetMulMax(), settings.GetDivMax()));
    }

    [Fact]
    public void A_reward_is_received_once_and_waits_at_each_stage_in_catalogue_order()
    {
        using var host = new WindowlessHost();
        Prize skull = new() { Name = "skull" }, shell = new() { Name = "shell" }, kite = new() { Name = "kite" };
        var rewards = new UserRewardsConfig { _trainerRewards = [skull], _gamesRewards = [shell, kite] };

        Assert.Same(kite, rewards.ReceiveGameReward(kite));
        Assert.Null(rewards.ReceiveGameReward(kite));
        Assert.Same(skull, rewards.ReceiveTrainerReward(2));
        Assert.Null(rewards.ReceiveTrainerReward(3));
        // Kite was received first, yet skull leads: trainer rewards come before game rewards.
        Assert.Equal([skull, kite], rewards.GetOwnList<Prize>());

        // Owning moves kite from the first list to the next stage. The reset and Load that follow
        // make the asserts rest on stored state.
        rewards.Own("kite");
        rewards.ResetData();
        rewards.Load();
        Assert.Equal([skull], rewards.GetOwnList<Prize>());
        Assert.Equal([kite], rewards.GetNotRewardedList<Prize>());

        rewards.ApplyExceptOnePart();
        Assert.Equal((true, false), (rewards.AreItemsRewarded(), rewards.IsSkeletonRewarded()));
        // Digit 2 has received skull, and digit 3 got null, so 3 is the first still without a
        // reward.
        Assert.Equal(3, rewards.userData.FirstNotReceivedDigit());

        rewards.userData.ProgressReset();
        Assert.Equal(Json.Write(new UserRewards()), Json.Write(rewards.userData));
    }

    private sealed class Prize : RewardModel;
}
