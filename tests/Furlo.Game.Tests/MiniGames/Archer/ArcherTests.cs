/*
 * Plays the archer game by tapping targets and drawing the bow, and checks the arrows, the judging
 * of hits, the stars and the clock. The constructor boots the game and waits for the first round,
 * so a test begins with four targets up. A hit starts a check, during which Time.Scale is 0, and
 * WaitForCheck and WaitForRound use that to follow the game. The properties search the running
 * scene again at each reading, so a state needed for comparison has to be stored first.
 */
using App;
using Furlo.Staging;
using MiniGames.Games.ArcherGame;
using MiniGames.Games.ArcherGame.Shooting;

namespace Furlo.Game.Tests.MiniGames.Archer;

public sealed class ArcherTests : IDisposable
{
    private readonly RunningGame _game = new(new PlayOptions { Boot = () => FurloGame.Start(ScenePaths.Archer) });

    public ArcherTests() => WaitForRound();

    private int Stars => _game.Sprites("ui/star-full").Count;

    private List<Seen> Targets => ArcherPlayer.Targets(_game);

    /// <summary>
    /// Solved from the task shown on the screen, so it changes with the round and must be read
    /// before the shot it is meant for.
    /// </summary>
    private int? Result => Sums.Solve(_game.Find("Task")!.Text);

    private static List<Projectile> Arrows => SceneManager.FindAll<Projectile>();

    private static LineRenderer Preview => SceneManager.FindAll<WeaponMovement>()[0].RequireComponent<LineRenderer>();

    private static float Aim => SceneManager.FindAll<PlayerAngle>()[0].rotation;

    private static Vector2 Pivot => SceneManager.FindAll<PlayerShooting>()[0]._rotationCenter.Position.XY();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_wrong_hit_changes_only_that_target_and_the_archer_keeps_his_bow()
    {
        var before = Targets;
        Assert.Equal(4, before.DistinctBy(target => target.Number).Count());
        var wrong = before.First(target => target.Number != Result);

        _game.Tap(wrong);
        WaitForCheck();
        WaitForRound();

        // The rest are matched by object, since the target that was hit may now carry another
        // number.
        Assert.Equal(
            before.Where(target => target != wrong).Select(target => target.Number),
            Targets.Where(target => target.Object != wrong.Object).Select(target => target.Number));
        // The new number on the hit target must not be a second right answer.
        Assert.Single(Targets, target => target.Number == Result);
        Assert.Single(_game.Sprites("archer/bow"));
        Assert.Empty(Arrows);
        Assert.Equal(0, Stars);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_shot_of_either_kind_starts_while_an_arrow_flies_or_a_check_runs(bool right)
    {
        // Transforms are kept because the wild taps go to the same four places even after the
        // targets have changed.
        var places = Targets.ConvertAll(target => target.Object.Transform);
        // Reads as (number equals result) equals right, so false picks a wrong target.
        _game.Tap(Targets.First(target => target.Number == Result == right));
        ShootWildly();
        WaitForCheck();
        // Tried once in flight and once with the clock stopped, with both taps and a drawn bow, as
        // the two kinds of shot must be blocked alike.
        ShootWildly();
        Assert.Single(Arrows);

        WaitForRound();
        _game.Wait(2f);
        Assert.Empty(Arrows);
        Assert.Equal((right ? 1 : 0, 1f), (Stars, Time.Scale));

        void ShootWildly()
        {
            places.ForEach(place => _game.Host.Tap(place));
            _game.Host.Drag(OnScreen(Pivot), OnScreen(Pivot - new Vector2(3f, 2f)), seconds: 0.05f, rest: 0f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_drawn_arrow_follows_the_preview_into_any_target_and_is_judged(int index)
    {
        var target = Targets[index];
        var isRight = target.Number == Result;
        var paw = ArcherPlayer.DrawBowAt(_game, target);
        // Copied before the release, since the preview belongs to the drawn bow and the arrow is
        // compared with it later.
        var preview = Preview.Points.ToList();
        _game.Host.Release(paw);

        _game.Wait(0.2f);
        Assert.InRange(Vector2.Distance(Arrows[0].Transform.Position.XY(), preview[2]), 0f, 1f);
        // Aims at the neighbour while the arrow flies, with 3 wrapping round to 0; the tap must
        // not turn the arrow aside or add another.
        _game.Tap(Targets[(index + 1) % 4]);
        WaitForCheck();
        var arrow = Assert.Single(Arrows);
        // The arrow has become a child of the target it struck, close to its centre.
        Assert.Equal(target.Object.GetComponentInParent<Target>(), arrow.GetComponentInParent<Target>());
        Assert.InRange(arrow.Transform.LocalPosition.Length(), 0f, 1f);

        WaitForRound();
        _game.Wait(2f);
        Assert.Equal((isRight ? 1 : 0, 1f), (Stars, Time.Scale));
    }

    [Fact]
    public void A_slack_bow_shoots_nothing_and_an_arrow_that_misses_falls_away()
    {
        // A pull of 1.6 units is too weak to shoot, while 2.5 is enough.
        _game.Drag(OnScreen(Pivot), OnScreen(Pivot - new Vector2(1.6f, 0f)));
        Assert.Empty(Arrows);

        _game.Drag(OnScreen(Pivot), OnScreen(Pivot - new Vector2(2.5f, 0f)));
        var arrow = Assert.Single(Arrows);
        // The first arrow is still in the air, so this full draw must not add a second one.
        _game.Drag(OnScreen(Pivot), OnScreen(Pivot - new Vector2(2.5f, 0f)));
        Assert.Single(Arrows);

        _game.Wait(0.7f);
        Assert.False(arrow.IsOBjectInViewPort());
        _game.Wait(0.3f);
        Assert.Empty(Arrows);
        // A miss starts no check, so the clock has to be running.
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_dragged_aim_is_limited_keeps_its_side_and_turns_the_bow_by_just_that_angle()
    {
        _game.Host.Press(OnScreen(Pivot));
        // Pulling back along 60 degrees aims the other way, at 60, which is held to the limit of
        // 45. The bow must show the same angle, not a sum with an earlier turn.
        Pull(Maths.Direction(60f) * -3f);
        Assert.Equal(45f, Aim, 0.1f);
        Assert.Equal(45f, _game.Sprites("archer/bow")[0].Object.Transform.Angle, 0.1f);

        // Pulled forward past the pivot, the aim would swing to the other side; it has to stay at
        // 45.
        Pull(new Vector2(3f, 0f));
        Assert.Equal(45f, Aim, 0.1f);

        // So short a pull is slack: the aim returns to zero and the preview disappears.
        Pull(new Vector2(0.5f, 0f));
        Assert.Equal((true, false), (MathF.Abs(Aim) < 0.1f, Preview.Enabled));

        void Pull(Vector2 offset)
        {
            _game.Host.Move(OnScreen(Pivot + offset));
            _game.Wait(1f);
        }
    }

    [Fact]
    public void Time_runs_again_after_a_check_that_is_superseded_or_destroyed()
    {
        var controller = SceneManager.FindAll<ArcherGameController>()[0];
        var wrong = Targets.First(target => target.Number != Result).Object.GetComponentInParent<Target>()!;
        controller.OnCheckExerciseAnswer(wrong);
        _game.Wait(0.5f);
        // Starts another check half a second into the first, so the one that is cut off must not
        // leave the clock stopped.
        controller.OnCheckExerciseAnswer(wrong);
        WaitForRound();

        controller.OnCheckExerciseAnswer(wrong);
        WaitForCheck();
        // Destroyed in the middle of a check, when nothing later in the round could start the
        // clock again.
        controller.SceneObject.Destroy();
        _game.Wait(0.1f);

        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_exit_window_holds_the_effect_of_a_hit_until_the_child_stays()
    {
        _game.Tap(Targets.Single(target => target.Number == Result));
        WaitForCheck();
        _game.WaitFor("the answer on the stage", () => _game.Find("Splash"));
        _game.Tap("home");
        // Longer than the effect needs, so a splash that is still there, with no star yet, shows
        // that the window holds it back.
        _game.Wait(5f);
        Assert.NotNull(_game.Find("Splash"));
        Assert.Equal(0, Stars);

        _game.Tap("No");
        _game.WaitUntil("a star", () => Stars == 1, timeout: 5f);
    }

    [Fact]
    public void Without_effects_no_round_is_lost()
    {
        // With no effects to wait for, the round must still reach its star; three in a row show
        // that the next round follows each time.
        SceneManager.FindAll<ArcherGameController>()[0]._enableFx = false;
        for (var round = 1; round <= 3; round++)
        {
            _game.Tap(Targets.Single(target => target.Number == Result));
            _game.WaitUntil("a star", () => Stars == round);
            WaitForRound();
        }
    }

    private static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world);

    /// <summary>
    /// A stopped clock is the sign that the arrow has struck and is being judged.
    /// </summary>
    private void WaitForCheck() => _game.WaitUntil("a check", () => Time.Scale == 0f, timeout: 3f);

    /// <summary>
    /// True at once if called straight after a shot, while the arrow still flies and four targets
    /// stand. Wait for the check or the star first.
    /// </summary>
    private void WaitForRound() => _game.WaitUntil("the targets", () => Time.Scale == 1f && Targets.Count == 4);
}
