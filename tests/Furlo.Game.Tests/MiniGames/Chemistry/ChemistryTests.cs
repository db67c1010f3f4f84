/*
 * Plays the chemistry game, in which items are tapped or dragged onto the one open flask whose
 * exercise they solve. Each test calls Open first, since the game is created there and not in a
 * constructor, and Dispose relies on it. The helpers read the table now laid, so they follow the
 * game from flask to flask and from table to table. Some tests drive the whole game by input,
 * while others call a controller, flask or effect directly to reach a state that play seldom
 * produces.
 */
using App;
using Furlo.Staging;
using MiniGames.Core.UI;
using MiniGames.Games.Chemistry;
using MiniGames.Games.Chemistry.Exercise;
using MiniGames.Games.Chemistry.Staging;

namespace Furlo.Game.Tests.MiniGames.Chemistry;

public sealed class ChemistryTests : IDisposable
{
    /// <summary>
    /// Time given to one answer to run its course, right or wrong, before the outcome is read.
    /// </summary>
    private const float AnswerSeconds = 6f;

    private RunningGame _game = null!;

    private static TableController Laid => SceneManager.FindAll<TableController>().Single();

    /// <summary>
    /// The flask now waiting for an answer: active but not yet marked as shown. It is null while
    /// none waits, and more than one would throw, so each use also checks that flasks open one at a
    /// time.
    /// </summary>
    private static ExpressionViewController? OpenFlask =>
        Laid.expressionViewControllers.SingleOrDefault(flask => flask.SceneObject.Active && !flask.isShown);

    private static int FullFlasks => Laid.expressionViewControllers.Count(flask => flask.isShown);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    public void Every_table_type_can_be_finished_with_the_fewest_results(int type, int bottles)
    {
        Open(type);
        var (items, flasks) = (Laid.resultViewControllers, Laid.expressionViewControllers);
        Assert.Equal((3, 5), (flasks.Count, items.Count));
        Assert.Equal(bottles, items.Count(item => item.type == EExpressionViewType.Bottle));
        // At rest, items keep more than 3.5 units from the flasks. The drop test below finds the
        // reach to end between 3.3 and 3.7, so the layout must keep this gap for an untouched item
        // not to lie within a flask's reach.
        Assert.All(items, item => Assert.All(flasks, flask =>
            Assert.True(Vector3.Distance(item.moveable.Position, flask.Transform.Position) > 3.5f)));
        var heard = _game.Host.WatchSounds();

        new ChemistryPlayer().Win(_game);

        // With three flasks to a table, nine pours are three tables' worth; the count is of sounds
        // heard over the whole win.
        Assert.Equal(9, heard.Count(sound => sound == "chemistry/pour"));
    }

    [Theory]
    [InlineData(3.3f, 1)]
    [InlineData(3.7f, 0)]
    public void A_dropped_item_answers_only_within_reach_of_the_open_flask(float distance, int filled)
    {
        Open();
        var item = Item(right: true);

        // Drops the item straight below the flask, so the distance is the only thing that varies:
        // 3.3 is accepted and 3.7 is refused.
        _game.Drag(OnScreen(item.moveable.Position), OnScreen(OpenFlask!.Transform.Position - Vector3.UnitY * distance));
        _game.Wait(AnswerSeconds);

        Assert.Equal(filled, FullFlasks);
        // An accepted item is used up; a refused one must be back at the zero point of its parent.
        // Either way five items can be used afterwards, so a used one has been replaced.
        Assert.True(filled > 0 ? !item.Exists() : item.moveable.LocalPosition == Vector3.Zero);
        Assert.Equal(5, ChemistryPlayer.Items(_game).Count);
    }

    [Fact]
    public void A_wrong_item_comes_back_unchanged_and_no_other_counts_meanwhile()
    {
        Open();
        var (wrong, flask) = (Item(right: false), OpenFlask!);
        var before = (wrong.result, wrong.moveable.Position, flask.Transform.Position);

        Tap(wrong);
        _game.Wait(0.5f);
        // This item would be right, but it is tapped while the wrong one is still being played
        // out. No flask may fill from it.
        Tap(Item(right: true));
        _game.Wait(AnswerSeconds);

        Assert.Equal(0, FullFlasks);
        Assert.Equal(before, (wrong.result, wrong.moveable.Position, flask.Transform.Position));
        Assert.Equal(5, ChemistryPlayer.Items(_game).Count);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void An_answer_before_the_first_flask_has_popped_in_is_shown_whole_and_the_round_can_end(float after)
    {
        Open(settle: after);
        var flask = OpenFlask!;

        Tap(Item(right: true));
        _game.Wait(1f);
        // The close-up must reach its full scale even though it starts while the flask is still
        // growing; otherwise the flask would be left at some size in between.
        Assert.Equal(ExerciseFx.CloseUpScale, flask.Transform.LocalScale.X, precision: 3);

        // One flask is filled already, so two more complete the three of the table and bring the
        // star.
        FillFlasks(2);
        _game.WaitUntil("the first star", () => _game.Sprites("ui/star-full").Count == 1);
    }

    [Fact]
    public void A_round_that_begins_while_the_last_one_is_being_completed_can_be_completed_too()
    {
        Open();
        var controller = SceneManager.FindAll<ExerciseController>().Single();
        var rounds = TwoRounds();

        FillFlasks(3);
        _game.Wait(AnswerSeconds);
        // Filling the table ends the first wait, and the second starts as soon as the first
        // resumes. One completion must not end both, and the new wait must survive the clean-up of
        // the old, so that the next call can finish it.
        Assert.False(rounds.IsCompleted);
        controller.CompleteRound();

        Assert.True(rounds.IsCompleted);

        async Promise TwoRounds()
        {
            await controller.WaitCompleteRound();
            await controller.WaitCompleteRound();
        }
    }

    [Fact]
    public void A_flask_that_takes_several_answers_rises_through_the_levels_of_its_look()
    {
        Open();
        var flask = OpenFlask!;
        flask._views.Add(new ResultView(flask._flaskRenderer.Sprite!, levels: [0.5f, 0.7f]));
        flask.resultCount = 2;
        // Assigning the expression to itself looks idle, but it runs the setter again, after the
        // extra look and the result count of 2 have been put in place.
        flask.expression = flask.expression;

        // The two levels of the look come first, 0.5 and 0.7; the third amount fills the flask to
        // 1, although none of the calls asks for full.
        foreach (var level in new[] { 0.5f, 0.7f, 1f })
        {
            flask.AddAmount(toFull: false).Forget();
            _game.Wait(3f);
            Assert.Equal(level, flask._fillImage.Fill, tolerance: 0.01f);
        }
    }

    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(700, 600)]
    public void A_shift_of_order_replaces_the_last_unless_it_is_over_the_limit(int limit, int shift)
    {
        Open();
        var group = OpenFlask!.RequireComponent<SortingGroup>();
        var rest = group.Order;
        OpenFlask._orderSetters[0]._ignoreShiftIfMoreThen = limit;

        OpenFlask.AddToOrder(600);
        // Shifts do not add up: with a limit of 1000 the second gives rest + 1000, not rest +
        // 1600, and a shift equal to the limit still counts. With 700 the second is over the
        // limit, so the 600 stays.
        OpenFlask.AddToOrder(1000);
        Assert.Equal(rest + shift, group.Order);

        OpenFlask.ResetOrder();
        Assert.Equal(rest, group.Order);
    }

    [Fact]
    public void The_scene_offers_the_message_that_explains_it_as_the_tutorial()
    {
        Open();

        // Resolved by identifier from the container of the scene, so the test covers the
        // registration as well as the object behind it.
        var tutorial = SceneManager.ActiveScene.Root.Container!.Resolve<IMessage>(ChemistryInstaller.TutorialId);

        Assert.Equal("Tutorial", Assert.IsAssignableFrom<Component>(tutorial).SceneObject.Name);
    }

    [Fact]
    public void Flasks_that_appear_from_overhead_end_in_their_places()
    {
        Open();
        var flasks = Laid.expressionViewControllers;

        var appearing = SceneManager.FindAll<ExerciseFx>().Single().Appear(flasks);
        // Checked before any frame has passed: the call itself must move the flasks away, or they
        // would show in their places for a moment before the entrance.
        Assert.All(flasks, flask => Assert.NotEqual(Vector3.Zero, flask.Transform.LocalPosition));
        _game.Wait(4f);

        Assert.True(appearing.IsCompleted);
        Assert.All(flasks, flask =>
            Assert.Equal((Vector3.Zero, Vector3.One), (flask.Transform.LocalPosition, flask.Transform.LocalScale)));
    }

    /// <summary>
    /// Picks by the exercise of the open flask, so it must be called anew for each flask; it throws
    /// if none is open or no item fits.
    /// </summary>
    private static ResultViewController Item(bool right) =>
        Laid.resultViewControllers.First(item => OpenFlask!.expression.IsCorrect(item.result) == right);

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point);

    private void Open(int tableType = 0, float settle = 1.5f)
    {
        _game = new RunningGame(new PlayOptions { Boot = Boot, Difficulty = new("mul2") });
        _game.WaitForScene(ScenePaths.Chemistry);
        _game.WaitFor("the first flask", () => OpenFlask);
        _game.Wait(settle);

        void Boot()
        {
            FurloGame.Start(ScenePaths.Empty);
            // The scene is registered after the game has started and before it is loaded, so that
            // the path opens the table type under test.
            SceneManager.Register(ScenePaths.Chemistry, new ChemistryScene(tableType));
            SceneManager.Load(ScenePaths.Chemistry);
        }
    }

    private void FillFlasks(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // No item can be used while an answer is being played out, and a tap then would be
            // lost. The loop therefore waits for the table before each answer.
            _game.WaitUntil("the table to be free", () => ChemistryPlayer.Items(_game).Count > 0);
            Tap(Item(right: true));
        }

        _game.Wait(AnswerSeconds);
    }

    private void Tap(ResultViewController item) => _game.Tap(OnScreen(item.Transform.Position));
}
