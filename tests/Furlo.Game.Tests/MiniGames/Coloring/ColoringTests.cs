/*
 * Plays the colouring game, in which tapping the numbered parts of a picture paints them in the
 * colour of the selected tube. Open stores a picture index, starts the game and lets the scene
 * settle; every test begins with it, as the game does not exist before. Some tests check the
 * geometry of all pictures, the others how quick taps, refilled tubes, completed rounds and
 * leaving the scene interfere with running animations. Shown and Tubes look up the scene at each
 * use.
 */
using App;
using DataModels.UserData;
using Furlo.Staging;
using MiniGames.Games.Coloring;
using MiniGames.Games.Coloring.Staging;
using Utils;

namespace Furlo.Game.Tests.MiniGames.Coloring;

public sealed class ColoringTests : IDisposable
{
    private const int Turtle = 0;
    /// <summary>
    /// A fingertip of 32 sprite pixels, turned into world units to match the colliders.
    /// </summary>
    private const float FingerRadius = 32f / Sprite.PixelsPerUnit;
    /// <summary>
    /// Distance between sample points in world units. Halving it finds thinner overlaps but takes
    /// four times as many checks for each picture.
    /// </summary>
    private const float GridStep = 0.2f;

    private RunningGame _game = null!;

    /// <summary>
    /// One case for each page name, so a page added there is covered by all the picture tests
    /// without a change here.
    /// </summary>
    public static TheoryData<int> Pictures => [.. Enumerable.Range(0, Pages.Names.Length)];

    private static Picture Shown => SceneManager.FindAll<Picture>().Single(picture => picture.SceneObject.Active);

    private static PaletteView Tubes => SceneManager.FindAll<PaletteView>().Single();

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_can_be_finished_with_the_fewest_results(int index)
    {
        Open(index);
        var picture = Shown;
        Assert.Equal(Pages.Names[index], picture.Name);
        Assert.InRange(picture.pictureParts.Count, 15, 30);
        Assert.InRange(picture.colors.Count, 4, 9);
        // As many different numbers must be on show as there are colours; two colours sharing a
        // result could not be told apart.
        Assert.Equal(picture.colors.Count, ColoringPlayer.Numbers(_game).DistinctBy(number => number.Text).Count());

        new ColoringPlayer().Win(_game);

        Assert.All(picture.pictureParts, part => Assert.True(part.isPainted));
        // The stored index moves on to the following picture and wraps round: after the last one
        // it is 0 again.
        Assert.Equal((index + 1) % Pages.Names.Length, _game.Stored<UserColoring>().selectedPictureIndex);
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_finger_on_a_number_touches_that_part_and_no_other(int index)
    {
        Open(index);
        var parts = Shown.pictureParts;

        foreach (var part in parts)
        {
            // Tries twelve points, 30 degrees apart, on the rim of a finger centred on the number.
            // Each must hit this part alone, so a tap that is slightly off still counts for the
            // right one.
            for (var angle = 0; angle < 360; angle += 30)
            {
                var point = part.numberText.Transform.Position.XY() + Maths.Direction(angle) * FingerRadius;
                Assert.Equal([part.Name], parts.Where(other => other.collider2d.Contains(point)).Select(other => other.Name));
            }
        }
    }

    // A part is cut where others lie over it, so a tap finds one part at most: well within the five that the raycaster hands on.
    [Theory]
    [MemberData(nameof(Pictures))]
    public void No_point_of_a_picture_lies_in_more_than_one_part(int index)
    {
        Open(index);
        var parts = Shown.pictureParts;
        var page = SceneManager.FindAll<InteractiveArea>().Single().colliderArea.Bounds;

        for (var x = page.Min.X; x < page.Max.X; x += GridStep)
        {
            for (var y = page.Min.Y; y < page.Max.Y; y += GridStep)
                Assert.True(parts.Count(part => part.collider2d.Contains(new(x, y))) <= 1, $"parts overlap at ({x}, {y})");
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_stored_index_out_of_range_opens_the_first_picture(int stored)
    {
        Open(stored);

        Assert.Equal(Pages.Names[0], Shown.Name);
        // The store already names the next picture once one has been opened: 0 is shown, so 1 is
        // kept. An index out of range is thereby replaced by a usable one.
        Assert.Equal(1, _game.Stored<UserColoring>().selectedPictureIndex);
    }

    [Fact]
    public void A_part_of_another_colour_stays_blank_and_sounds_wrong()
    {
        Open(Turtle);
        var heard = _game.Host.WatchSounds();

        // Goes by the colour of the tube now selected, so the part is wrong whichever tube the
        // game picks at the start.
        Tap(Shown.pictureParts.First(part => part.colorInfo != Tubes.selectedButton!.colorInfo));

        Assert.DoesNotContain(Shown.pictureParts, part => part.isPainted);
        Assert.Contains("ui/wrong", heard);
    }

    [Fact]
    public void Quick_taps_leave_no_part_half_filled()
    {
        Open(Turtle);

        FinishColours(2);
        _game.Wait(1f);

        var painted = Shown.pictureParts.FindAll(part => part.isPainted);
        Assert.True(painted.Count >= 2);
        // The parts are tapped without pauses, so their fills overlap. A second later each must be
        // wholly opaque; a fill broken off by a later tap would leave an alpha below 1.
        Assert.All(painted, part => Assert.Equal(1f, part.spriteRenderer.Alpha));
    }

    // Four tubes are ticked at once while three colours wait, so the last two also race for the last colour.
    [Fact]
    public void Ticking_every_tube_at_once_brings_the_waiting_colours_instead_of_the_win()
    {
        Open(Turtle);
        Assert.Equal(7, Shown.colors.Count);

        FinishColours(4);
        // This speaks only of the tubes laid out, not of the picture: it is true here while three
        // of the seven colours still wait. A win decided on this alone would come too early.
        Assert.True(Tubes.IsAllPainted());
        _game.Wait(8f);

        Assert.Null(_game.Find("WinWindow"));
        // The seven colours less the four finished leave three tubes; only when these are done may
        // the win appear.
        Assert.Equal(3, ColoringPlayer.Tubes(_game).Count);

        FinishColours(3);
        Assert.Empty(ColoringPlayer.Numbers(_game));
        _game.WaitFor("the win", () => _game.Find("WinWindow"));
    }

    [Fact]
    public void Leaving_while_a_colour_is_being_ticked_off_logs_no_error()
    {
        Open(Turtle);
        FinishColours(1);

        // Leaves the scene while the tick is still being animated, then waits long enough for
        // anything left running to touch destroyed objects and log an error.
        SceneManager.Load(ScenePaths.Empty);
        _game.WaitForScene(ScenePaths.Empty);
        _game.Wait(3f);

        Assert.Empty(_game.Host.TakeErrors());
    }

    [Fact]
    public void A_round_that_begins_while_the_picture_is_being_completed_is_not_forgotten()
    {
        Open(Turtle);
        var controller = SceneManager.FindAll<ColoringController>().Single();
        var rounds = TwoRounds();
        // Four tubes and then the three refilled ones finish all seven colours. The pause between
        // lets the waiting colours arrive, since the second call needs a selected tube.
        FinishColours(4);
        _game.Wait(3f);
        FinishColours(3);
        _game.Wait(5f);
        // The picture ends only the first wait. The second, begun as the first resumes, must still
        // be pending and then be ended by the next completion.
        Assert.False(rounds.IsCompleted);

        controller.CompleteGame().Forget();
        _game.Wait(3f);

        Assert.True(rounds.IsCompleted);

        async Promise TwoRounds()
        {
            await controller.WaitCompleteRound();
            await controller.WaitCompleteRound();
        }
    }

    private void Open(int storedIndex)
    {
        var options = new PlayOptions { Boot = () => FurloGame.Start(ScenePaths.Coloring), Difficulty = new("mul2") };
        // The index is stored before the game starts, because the scene reads it when it chooses
        // its picture.
        _game = new RunningGame(options.Storing<UserColoring>(stored => stored.selectedPictureIndex = storedIndex));
        _game.WaitForScene(ScenePaths.Coloring);
        _game.Wait(4f);
    }

    /// <summary>Paints whatever the game selects, without touching the palette and without a pause.</summary>
    private void FinishColours(int count)
    {
        for (var i = 0; i < count; i++)
            Shown.GetParts(Tubes.selectedButton!.colorInfo).ForEach(Tap);
    }

    private void Tap(PicturePart part) => _game.Tap(Camera.Main!.WorldToScreen(part.numberText.Transform.Position));
}
