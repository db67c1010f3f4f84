/*
 * Plays a scene with random taps, double taps, drags and pauses, then checks that the game is
 * still in that scene, has logged no error and can be won by its regular player. One seed drives
 * both the game and the gestures, so a failing case can be repeated.
 */
using App;
using Furlo.Staging;

namespace Furlo.Game.Tests.MiniGames;

/// <summary>A child who presses anywhere, at any pace, before settling down to play.</summary>
public sealed class RandomHandsTests
{
    private const int Gestures = 400;

    /// <summary>Pixels at the left corners, where the home and sound buttons would take the child away.</summary>
    private const float Corner = 150f;

    public static TheoryData<string, int> Games => new()
    {
        { ScenePaths.Coloring, 1 },
        { ScenePaths.Coloring, 2 },
        { ScenePaths.Coloring, 3 },
        { ScenePaths.Chemistry, 1 },
        { ScenePaths.Chemistry, 2 },
        { ScenePaths.Chemistry, 3 },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void Taps_and_drags_anywhere_log_no_error_and_leave_the_game_winnable(string scene, int seed)
    {
        var options = new PlayOptions { Boot = () => FurloGame.Start(scene), Seed = seed, Difficulty = new("mul2") };
        using var game = new RunningGame(options);
        game.WaitForScene(scene);
        var dice = new Random(seed);

        for (var gesture = 0; gesture < Gestures; gesture++)
        {
            // Both points are drawn for every gesture, even if only one is used. Only the start is
            // kept out of the corners, and a skipped gesture still counts towards the total. With
            // a height of 768, a start at (100, 700) is skipped because 700 is above 618.
            var (from, to) = (Anywhere(dice), Anywhere(dice));
            if (from.X < Corner && (from.Y < Corner || from.Y > Screen.Height - Corner))
                continue;

            switch (dice.Next(4))
            {
                case 0: game.Tap(from); break;
                case 1: game.DoubleTap(from); break;
                case 2: game.Drag(from, to, seconds: 0.1f + dice.NextSingle() * 0.4f); break;
                default: game.Wait(dice.NextSingle() * 0.6f); break;
            }
        }

        Assert.True(game.IsIn(scene));
        // Errors are checked both before and after the win, which tells trouble from the random
        // hands apart from trouble in the winning play.
        Assert.Empty(game.Host.TakeErrors());
        MiniGamePlayer.For(scene)!.Win(game);
        Assert.Empty(game.Host.TakeErrors());
    }

    private static Vector2 Anywhere(Random dice) => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);
}
