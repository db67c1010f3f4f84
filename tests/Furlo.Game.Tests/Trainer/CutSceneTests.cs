/*
 * Tests the trainer's cut scenes on two scales. The small tests build one CutScenesFx through
 * AddFx, from bare labels, movers and the short animator graph in Scenes, so places and times are
 * known in advance. The large ones play a real lesson at a given digit and station, and follow its
 * animator or its drawn frames. StateLog records the states, while Holder and Overlap tell which
 * object a renderer belongs to and what it covers.
 */
using MiniGames.Games.Trainer;
using MiniGames.Games.Trainer.Staging;

namespace Furlo.Game.Tests.Trainer;

public sealed class CutSceneTests
{
    /// <summary>Long enough for the last answer's outro to end.</summary>
    private const int OutroFrames = 180;

    /// <summary>
    /// The four places differ, so a position alone tells which move has run. The line goes from
    /// BoxAt to LineAt and on to TargetAt; the result goes from ResultAt to BoxAt.
    /// </summary>
    private static readonly Vector2 BoxAt = new(-4, 0);
    private static readonly Vector2 LineAt = new(0, -5);
    private static readonly Vector2 TargetAt = new(3, 4);
    private static readonly Vector2 ResultAt = new(6, 0);

    [Theory]
    [InlineData(0f, "<size=100%>3")]
    [InlineData(0.5f, "<size=100%>3<size=100%>×<size=50%>4")]
    [InlineData(0.9f, "<size=100%>3<size=100%>×<size=100%>4<size=100%>=<color=#FF4545><size=65%>?")]
    public void The_line_grows_a_character_at_a_time(float amount, string markup)
    {
        using var host = new WindowlessHost();
        var line = AddFx(host)._text;

        line.SetText(new MultiplierByNumberBuilder(3, 4).Build().taskChars);
        // The amount is set by hand in place of an animation, and the label takes it up in the
        // next frame.
        line._textAmount = amount;
        host.Step();

        Assert.Equal(markup, line.RequireComponent<Label>().Text);
    }

    [Fact]
    public void The_single_set_plays_a_whole_task_and_moves_its_line_and_result()
    {
        using var host = new WindowlessHost();
        var fx = AddFx(host);
        var line = fx._text.RequireComponent<Label>();
        var (howMany, howMuch) = (new MultiplierEquationBuilder(3, 2).Build(), new MultiplyResultEquationBuilder(3, 2).Build());

        var intro = fx.Intro(3, 2, howMany);
        AssertAt(BoxAt, line);
        // The graph starts the second move at 3 s, so at 2.6 s the line still rests at its middle
        // stop. The two star groups of three stand for 3×2.
        host.Run(2.6f);
        AssertAt(LineAt, line);
        Assert.Equal([3, 3], fx._stars.stars.Select(group => group.digit));
        host.RunUntil(() => intro.IsCompleted);
        AssertAt(TargetAt, line);
        Assert.Empty(fx._stars.stars);

        // The wrong answer 5 is shown in the line first, and then gives way to the question mark.
        Play(fx.Incorrect(howMany, "5"), first: "3+3=3×5", last: "3+3=3×?");
        Play(fx.NextTask(howMany, howMuch), first: "3+3=3×2", last: "3+3=3×2=?");

        // The result is moved away so that the next check proves that Outro itself puts it back at
        // its start.
        fx._result.Transform.Position = default;
        var outro = fx.Outro(howMuch, BoxAt.ToVector3());
        AssertAt(ResultAt, fx._result);
        Play(outro, first: "3+3=3×2=6", last: "3+3=3×2=6");
        AssertAt(BoxAt, fx._result);
        Assert.Equal("6", fx._result._text.Text);

        void Play(Promise scene, string first, string last)
        {
            // The triggers in Scenes change the text at 0.5 s, so 0.2 s shows the line before the
            // change and the end of the scene shows it after.
            host.Run(0.2f);
            Assert.Equal(first, line.ShownText);
            host.RunUntil(() => scene.IsCompleted);
            Assert.Equal(last, line.ShownText);
        }
    }

    [Theory]
    [InlineData(7, 2)]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    public void The_result_flies_into_its_cell_beneath_the_line_it_leaves(int digit, int station)
    {
        using var game = Lesson.At(digit, station);
        // Leaves one cell of the table unsolved, so that the next right answer can bring the
        // outro.
        while (game.FindAll("Solved").Count < TrainerGameBase.TableLength - 1)
            game.AnswerAndGoOn();

        // The repeated addition asks twice for its last cell; the tile flies after the second answer.
        var (flown, crossed) = (0, 0);
        for (var answers = 0; flown == 0 && answers < 2; answers++)
        {
            game.Answer();
            // Until the tile is first seen, the loop may use all its frames; after that it ends as
            // soon as the tile is gone.
            for (var frame = 0; frame < OutroFrames && (flown == 0 || game.Find("Result") != null); frame++)
            {
                // Advances a single frame at a time, so that no stage of the flight escapes the
                // check.
                game.Wait(WindowlessHost.FrameSeconds);
                if (game.Find("Result") is null || game.Find("Banner") is not { } banner)
                    continue;

                flown++;
                var line = banner.Object.GetComponentInChildren<Label>()!;
                var drawn = ScreenContents.Find<Renderer>(renderer => Holder(renderer) is "Result" or "Banner");
                // The list is in drawing order, so a tile part with a lower index than the line
                // lies beneath it.
                var lineAt = drawn.FindIndex(part => part.Renderer == line);
                for (var index = 0; index < drawn.Count; index++)
                {
                    var tile = drawn[index].Renderer;
                    // Collects the characters that this part of the tile touches. Characters with
                    // a box of no height have nothing to cover and are left out.
                    var covered = string.Concat(
                        from character in line.Characters
                        where Holder(tile) == "Result" && character.Box.Height > 0 && Overlap(tile, line, character.Box)
                        select character.Value);
                    crossed += covered.Length > 0 ? 1 : 0;
                    Assert.True(covered == "" || index < lineAt, $"The tile is drawn over \"{covered}\" of \"{line.ShownText}\"");
                }
            }
        }

        // Guards against an empty success: the order proves nothing unless the tile was seen for
        // more than ten frames and crossed the line at least once.
        Assert.True(flown > 10 && crossed > 0, $"The tile was seen in {flown} frames, over the line in {crossed}.");
    }

    [Fact]
    public void A_second_intro_replaces_the_star_flight_of_the_first()
    {
        using var host = new WindowlessHost();
        var fx = AddFx(host);

        fx.Intro(3, 2, new MultiplierEquationBuilder(3, 2).Build()).Forget();
        host.Run(1f);
        fx.Intro(3, 3, new MultiplierEquationBuilder(3, 3).Build()).Forget();
        host.Run(1.5f);
        // By now 2.5 s have passed since the first intro but 1.5 s since the second, so stars here
        // would come from the flight that was replaced.
        Assert.Empty(fx._stars.stars);

        host.Run(0.7f);
        var heights = fx._stars.stars.Select(group => Math.Sign(group.Transform.Position.Y - BoxAt.Y));
        // The three groups belong to 3×3, two below the box and one above. Groups left from the
        // first intro would make the list longer.
        Assert.Equal([-1, -1, 1], heights);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 1)]
    [InlineData(8, 1)]
    [InlineData(5, 2)]
    [InlineData(8, 2)]
    [InlineData(8, 3)]
    public void Each_cut_scene_ends_in_the_state_that_its_game_waits_for(int digit, int station)
    {
        using var game = Lesson.At(digit, station);
        // Inactive stations are included, so the index matches the station number whichever one is
        // being played.
        var stations = SceneManager.ActiveScene.Root.GetComponentsInChildren<CommonCancel>(includeInactive: true);
        var animator = stations[station].RequireComponent<Animator>();
        // The log is attached before the first answer, so that it catches the states of the whole
        // run.
        var log = animator.SceneObject.With(new StateLog { _animator = animator });

        // A wrong answer, a right one, a restart and a finished station lead through the
        // incorrect, cancel, intro and outro scenes in one run.
        game.AnswerAndGoOn(right: false);
        game.AnswerAndGoOn();
        game.Press("restart");
        game.FinishStation();

        // Maps each cut scene to the state that must follow it. The outro depends on the station:
        // at station 3 it ends in Finish, elsewhere in Transition.
        var ends = new Dictionary<string, string>
        {
            [CutSceneNames.Intro] = CutSceneNames.Hidden,
            [CutSceneNames.IntroLocal] = CutSceneNames.Hidden,
            [CutSceneNames.Incorrect] = CutSceneNames.Hidden,
            [CutSceneNames.NextTask] = CutSceneNames.Hidden,
            [CutSceneNames.Outro] = station == 3 ? CutSceneNames.Finish : CutSceneNames.Transition,
            [CutSceneNames.Cancel] = CutSceneNames.Transition,
        };
        var steps = log.Entered.Zip(log.Entered.Skip(1)).ToList();
        // For a state that is not in the map, the default is the state that really followed, so
        // such a step passes here and is judged by the next check instead.
        Assert.All(steps, step => Assert.Equal(
            (step.First.State, ends.GetValueOrDefault(step.First.State, step.Second.State)),
            (step.First.State, step.Second.State)));
        // A resting state may lead only into a cut scene, never straight into another resting
        // state.
        Assert.All(steps.Where(step => !ends.ContainsKey(step.First.State)), step => Assert.Contains(step.Second.State, ends.Keys));
        // The checks above look at the steps that occurred. This one makes sure that the three
        // scenes were played at all.
        Assert.Superset(new HashSet<string> { CutSceneNames.Incorrect, CutSceneNames.Outro, CutSceneNames.Cancel },
            log.Entered.Select(entry => entry.State).ToHashSet());

        // The cancel comes before anything is skipped, and so does the intro of the game that it restarts.
        var cancel = steps.First(step => step.First.State == CutSceneNames.Cancel);
        Assert.InRange(cancel.Second.At - cancel.First.At, 0.1f, 0.8f);
        var intro = steps.Skip(steps.IndexOf(cancel)).First(step => step.First.State == CutSceneNames.Intro);
        // At station 0 the intro must last at least 3 s, elsewhere at least 0.3 s. A shorter one
        // would mean that it was cut off.
        Assert.InRange(intro.Second.At - intro.First.At, station == 0 ? 3f : 0.3f, 6f);
    }

    /// <summary>Notes each state that an animator enters, with the game time of the frame.</summary>
    private sealed class StateLog : Component
    {
        public required Animator _animator;

        public List<(string State, float At)> Entered { get; } = [];

        /// <summary>
        /// Samples once a frame, after the updates, and adds an entry on a change of name. A state
        /// that comes and goes within one frame, or that restarts itself, leaves no trace.
        /// </summary>
        protected override void OnLateUpdate()
        {
            var state = _animator.GetState().Name;
            if (Entered is [] || Entered[^1].State != state)
                Entered.Add((state, Time.Now));
        }
    }

    /// <summary>The name of the nearest sorting group that holds a renderer.</summary>
    private static string? Holder(Renderer renderer) =>
        renderer.GetComponentInParent<SortingGroup>()?.SceneObject.Name;

    /// <summary>Whether a renderer's box in the world meets a box in a label's own space.</summary>
    private static bool Overlap(Renderer renderer, Label label, Rect box)
    {
        // A turned or mirrored label can swap the corners, so the smaller and larger coordinates
        // are sorted out again after the transform.
        var (min, max) = (ToWorld(box.Min), ToWorld(box.Max));
        var (a, b) = (renderer.Bounds.ToRect(), Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max)));
        // The comparisons are strict, so boxes that merely share an edge do not overlap.
        return a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

        Vector2 ToWorld(Vector2 point) => label.Transform.TransformPoint(point.ToVector3()).XY();
    }

    /// <summary>
    /// Compares in the plane and ignores depth, with a tolerance of 0.01 for the end of a movement.
    /// </summary>
    private static void AssertAt(Vector2 place, Component thing) =>
        Assert.InRange(Vector2.Distance(place, thing.Transform.Position.XY()), 0f, 0.01f);

    private static CutScenesFx AddFx(WindowlessHost host)
    {
        CutScenesFx fx = null!;
        host.Load(scene =>
        {
            var (line, result) = (scene.AddLabel("", 1, Color.Black, LineAt), scene.AddLabel("", 1, Color.Black, ResultAt));
            var (box, slash) = (scene.Add("Box", BoxAt).Transform, scene.Add("Slash").Transform);
            // One box transform serves as view, centre, cell and start of the stars, so moves
            // aimed at any of these meet at BoxAt.
            fx = scene.Add("Fx").With(new CutScenesFx
            {
                _box = box.With(new CutSceneBox { _boxView = box, _quadPosition = box, _centerPosition = box }),
                _stars = StarGroups.AddEnlarged(box.SceneObject, counted: false),
                _text = line.With(new CutSceneText { _slash = slash, _move = Mover(line), _moveBack = Mover(line) }),
                _textTarget = scene.Add("Target", TargetAt).Transform,
                _result = result.With(new CutSceneResult { _text = result, _quadPosition = box, _moveBack = Mover(result) }),
                _equationQuestionTrigger = line.With(new CutSceneSetTextTrigger { Enabled = false }),
                _nextTaskTextTrigger = line.With(new CutSceneSetTextTrigger { Enabled = false }),
                _starsStart = box,
            });
            // The graph is built last because its clips refer to the movers and triggers that were
            // just assigned.
            fx.SceneObject.Animate(Scenes(fx));
        });
        host.Step();
        return fx;

        // Movers start disabled, as do the text triggers, so nothing happens until a clip enables
        // them.
        static MoveTrigger Mover(Label label) => label.With(new MoveTrigger { _transform = label.Transform, Enabled = false });
    }

    /// <summary>
    /// The times here are the ones the tests sample around: the line's second move at 3 s, and text
    /// changes and the result's flight at 0.5 s. Each clip then waits half a second before the
    /// graph moves on, so changing a time means checking the runs above.
    /// </summary>
    private static AnimatorGraph Scenes(CutScenesFx fx) => new AnimatorGraph(start: "Transition")
        .RestWhereUnkeyed()
        .State("Transition")
        .State("Hidden")
        .State("Intro", new Clip().Enable(fx._text._move!).Enable(fx._text._moveBack!, from: 3f).Wait(0.5f), then: "Hidden")
        .State("Incorrect", new Clip().Enable(fx._equationQuestionTrigger, from: 0.5f).Wait(0.5f), then: "Hidden")
        .State("NextTask", new Clip().Enable(fx._nextTaskTextTrigger, from: 0.5f).Wait(0.5f), then: "Hidden")
        .State("Outro", new Clip().Enable(fx._result._moveBack!, from: 0.5f).Wait(0.5f), then: "Transition")
        .OnTrigger("Intro")
        .OnTrigger("Incorrect")
        .OnTrigger("NextTask")
        .OnTrigger("Outro");
}
