/*
 * Checks the likes game, in which the player compares two products by putting a sign on a heart.
 * Some tests call the comparison, the dashboard or the photo queue directly, while others play
 * rounds through Answer, which offers a sign until the heart takes it. Round tests first wait for
 * the signs, and read products and heart pictures from the screen.
 */
using App;
using ExerciseGeneration;
using Furlo.Staging;
using MiniGames.Feed;
using MiniGames.Games.LikesGame;
using MiniGames.Games.LikesGame.Staging;

namespace Furlo.Game.Tests.MiniGames.Likes;

public sealed class LikesTests : IDisposable
{
    private readonly RunningGame _game = new(new PlayOptions { Boot = () => FurloGame.Start(ScenePaths.Likes) });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The products decide, not the single factors: 2·6 = 12 against 3·5 = 15 gives "&lt;" and the
    /// right side, 2·9 = 18 gives "&gt;" and the left, and 12 against 3·4 = 12 is a draw that both
    /// win.
    /// </summary>
    [Theory]
    [InlineData(2, 6, 3, 5, "<", PositionType.Right)]
    [InlineData(2, 9, 3, 5, ">", PositionType.Left)]
    [InlineData(2, 6, 3, 4, "=", PositionType.Both)]
    public void The_larger_product_wins(int a, int b, int c, int d, string symbol, PositionType winner)
    {
        var pair = new ComparePair(new(MathOperation.Mul, a, b), new(MathOperation.Mul, c, d));

        Assert.Equal((symbol, winner), (pair.GetCorrectSymbol(), pair.GetWinPosition()));
    }

    [Theory]
    [InlineData(PositionType.Left, -1, 1)]
    [InlineData(PositionType.Right, 1, 1)]
    [InlineData(PositionType.Both, 0, 2)]
    public void Hearts_fly_to_the_winner_or_straight_up_and_winners_are_crowned(PositionType winner, int side, int crowns)
    {
        WaitForSigns();
        var heart = _game.Sprites("likes/heart-empty")[0].Position;

        var heard = _game.Host.WatchSounds();
        // The answer is set on the dashboard without a sign being dragged, and its promise is
        // dropped because the game must run on for the effect to play.
        _ = SceneManager.FindAll<Dashboard>()[0].SetCorrectAnswer(winner);
        _game.Wait(1.8f);

        var flight = _game.Find("Fountain")!.Position - heart;
        // A flight counts as sideways only if it goes further across than up or down: (-300, 100)
        // gives -1, while (10, 200) gives 0 and must then point upwards.
        Assert.Equal(side, MathF.Abs(flight.X) > MathF.Abs(flight.Y) ? MathF.Sign(flight.X) : 0);
        Assert.True(side != 0 || flight.Y > 0f);
        Assert.Single(heard, sound => sound.Contains("furlo/praise"));
        Assert.Equal(crowns, _game.Sprites("likes/crown").Count);
        // A crown left of the heart adds -1 and one on the right adds 1, so two crowns cancel out
        // to 0, the side of a draw.
        Assert.Equal(side, _game.Sprites("likes/crown").Sum(crown => MathF.Sign(crown.Position.X - heart.X)));
    }

    [Fact]
    public void A_new_player_compares_products_from_the_table_of_two()
    {
        WaitForSigns();

        // Both products must start with "2•". Those that end in 0, such as 2•5 written out as a
        // result or 2•10, are not counted.
        Assert.Equal(2, Products().Count(product => product.StartsWith("2•") && !product.EndsWith('0')));
    }

    [Fact]
    public void A_game_of_one_round_ends_cleanly_with_the_feed_back()
    {
        _game.WaitForScene(ScenePaths.Likes);
        SceneManager.FindAll<GameRoundsScenarioLikes>()[0].rounds = 1;

        Answer(right: true);

        _game.WaitUntil("the win", () => _game.Find("WinWindow") is not null);
        _game.WaitUntil("the feed", () => !SceneManager.FindAll<BGScroller>()[0].IsStoppped);

        // The answer's last step, which hands over to a next round, comes just after the feed runs again.
        _game.Wait(1f);
        Assert.Empty(_game.Host.TakeErrors());
    }

    [Fact]
    public void The_heart_breaks_and_mends_at_every_mistake_in_every_round_and_the_cards_stay()
    {
        for (var round = 1; round <= 2; round++)
        {
            WaitForSigns();
            var products = Products();
            for (var mistake = 0; mistake < 2; mistake++)
            {
                Answer(right: false);
                // The pattern fixes number and order, so a whole heart left beside the two halves
                // keeps the wait going.
                _game.WaitUntil("the heart to break", () => HeartPictures() is ["likes/heart-left", "likes/heart-right"]);
                Assert.Equal(products, Products());
                _game.WaitUntil("the heart to mend", () => HeartPictures() is ["likes/heart-empty"]);
            }

            Answer(right: true);
            _game.WaitUntil("a star", () => _game.Sprites("ui/star-full").Count == round);
            // The old dashboard must be gone before the next round, or WaitForSigns could find the
            // signs of the round just won.
            _game.WaitUntil("the stage to clear", () => _game.Find("Dashboard") is null);
        }
    }

    [Fact]
    public void A_profile_shows_each_of_its_photos_before_any_comes_again()
    {
        var profile = Profiles.All.GetProfile(1)!;
        var proxy = new ProfileProxy(profile);

        // Each pass draws as many photos as the profile has. A repeat within a pass would leave
        // another photo out and make the sets differ. The second pass shows that the queue fills
        // up again.
        for (var pass = 0; pass < 2; pass++)
            Assert.Equal(profile.photos.ToHashSet(), profile.photos.Select(_ => proxy.GetPhotoFromQueue()).ToHashSet());
    }

    private List<string> Products() => _game.FindAll("Product").ConvertAll(product => product.Text);

    private List<string> HeartPictures() =>
        [.. _game.Sprites("likes/heart-").Where(picture => picture.IsInside("Heart")).Select(picture => picture.Sprite)];

    private void WaitForSigns() => _game.WaitToPress("the signs", () => _game.FindAll("Sign"));

    private void Answer(bool right) => _game.WaitUntil("the heart to take a sign", () => LikesPlayer.TrySign(_game, right));
}
