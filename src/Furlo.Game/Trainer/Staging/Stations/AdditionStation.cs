/*
 * Builds the station where a sum is turned into groups of stars and then into a product. Add
 * creates the board, the typed answer, the enlarged box and the hand, and gives them to the game's
 * installer; AddCutScenes then fills the station's graph and hands the scenes to installers of
 * their own. Intro, Incorrect and NextTask each end in the Hidden state, where an answer is
 * awaited, while the outro and the cancel scene end in Transition.
 */
using Furlo.Staging;
using UI;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The first station: a sum becomes groups of stars, and the groups become a product.</summary>
internal static class AdditionStation
{
    private const float ZoomSeconds = 0.4f;

    /// <summary>Seconds from the stars' start until their groups have landed and been counted.</summary>
    private const float CountingSeconds = 2.2f;

    /// <summary>
    /// Under the sum, which stays in the task line's place: a long sum is wider than the room beside the board, so the sum
    /// goes above the box rather than below it, where it would cover the board's bottom row.
    /// </summary>
    private static readonly Vector2 BoxAt = new(1.5f, -2.5f);

    public static void Add(Station station)
    {
        var (board, input) = (Board.Add(station.Root), TypedAnswers.Add(station.Root));
        station.Root.With(new TrainerGameAddToMulInstaller
        {
            _quadBox = board.Box,
            _inputBox = input,
            _clickBox = AddClickBox(station.Root),
            _armView = AddHand(station.Root),
        });
        // The magnifier joins the asking clip, so it shows only while an answer is awaited and
        // goes when a cut scene begins.
        AddCutScenes(station, board, asking: TypedAnswers.Asking(input).With(AddMagnifier(station.Root, board)));
        station.Root.With(new TrainerGameAddToMul { _title = new("trainer.add"), _transitionPositions = station.Stop });
    }

    /// <summary>
    /// Banner and box are made first because several scenes share them: the line typed in the intro
    /// is the one that is later judged, extended and closed.
    /// </summary>
    private static void AddCutScenes(Station station, Board board, Clip asking)
    {
        var banner = new Banner(station, TypedAnswers.LineAt, fontSize: 1.45f);
        var view = station.Root.AddGroup("StarBox", order: 1, layer: SortingLayer.Foreground).Inactive();
        var box = station.Root.With(new CutSceneBox
        {
            _boxView = view.Transform,
            _quadPosition = station.Root.Add("BoxCell").Transform,
            _centerPosition = station.Root.Add("BoxMiddle", BoxAt).Transform,
        });
        station.AddCutScene(CutSceneNames.Intro, Intro(station, banner, box, board));
        station.AddCutScene(CutSceneNames.Incorrect, banner.Retry());
        station.AddCutScene(CutSceneNames.NextTask, NextTask(station, banner));

        var scenes = station.CutScenes;
        // Filling in the result has a side effect: AddResultOutro also adds the Outro state and
        // its trigger to the graph, so dropping that entry would drop the scene.
        scenes.With(new TrainerGameAddToMulCutScenesItemsInstaller
        {
            _animator = station.Animator,
            _box = box,
            _stars = StarGroups.AddEnlarged(view, counted: true),
            _text = banner.Text,
            _equationQuestionTrigger = banner.Question,
            _nextTaskTextTrigger = banner.NextQuestion,
            _result = Flights.AddResultOutro(station, banner),
        });
        // AddRests likewise adds states as it makes the cancel component: Hidden with the asking
        // clip, Cancel, and Transition, which the graph starts in.
        scenes.With(new TrainerGameAddToMulCutScenesInstaller
        {
            _cutSceneIntro = scenes.With(new CutSceneIntro { _starsStart = banner.Root.Transform }),
            _cutSceneIncorrect = scenes.With(new CutSceneIncorrect()),
            _cutSceneNextTask = scenes.With(new CutSceneNextTask()),
            _cutSceneOutro = scenes.With(new CutSceneOutro()),
            _cutSceneCancel = station.AddRests(asking),
        });
    }

    private static Clip Intro(Station station, Banner banner, CutSceneBox box, Board board)
    {
        // The two marks of the timeline: the box starts back once counting is over and lands 0.4 s
        // later. With a lead-in of 1 s, say, that is 3.2 s and 3.6 s. Everything below is timed
        // from these, so a longer count moves the whole ending.
        const float back = StarFlight.LeadIn + CountingSeconds;
        const float landed = back + ZoomSeconds;
        var view = box._boxView.SceneObject;
        // Dims the station behind the enlarged box. It is as wide as a station, hence wider than
        // the screen, and fades on the same four times as the zoom.
        var shade = station.Root.AddSprite("ui/patch", new(0f, 3f), order: 1).Tinted(Palette.Ink with { A = 0.45f }).Inactive();
        shade.Size = new(Station.Width, 24f);

        // Zero is the box in its cell and 1 the box enlarged at the centre. The third key repeats
        // the 1 to hold it there; without it the box would start shrinking as soon as it had
        // arrived.
        ClipKey<float>[] outAndBack = [(0, 0), (ZoomSeconds, 1, Ease.OutBack), (back, 1), (landed, 0)];
        return StarGroups.Zoom(view, box._quadPosition, box._centerPosition, outAndBack)
            .Active(view, to: landed)
            .Active(shade, to: landed)
            .Fade(shade, (0, 0), (ZoomSeconds, 1), (back, 1), (landed, 0))
            .With(banner.TypeOut(StarFlight.LeadIn - 0.3f))
            .At(StarFlight.LeadIn, station.Sound("trainer/star-fly"))
            .At(StarFlight.LeadIn + 0.6f, station.Sound("trainer/star-land"))
            .At(landed - 0.3f, banner.HandOver())
            .Enable(board.Box.With(new QuadBoxCreateStarsTrigger { Enabled = false }), from: landed);
    }

    // The second question only adds "=?" to the solved first one, so only its end is typed.
    private static Clip NextTask(Station station, Banner banner) => banner.Right(1f)
        .Enable(banner.NextQuestion, from: 1f)
        .Then(banner.Type(0.4f, from: 0.8f).With(station.Sound("trainer/chalk")))
        .Wait(0.3f)
        .Then(banner.HandOver());

    /// <summary>
    /// Makes the enlarged view that opens out of a cell and closes back into it. It has its own
    /// animator, apart from the cut scenes' graph, so it can open while the station rests in
    /// Hidden.
    /// </summary>
    private static ClickBox AddClickBox(SceneObject station)
    {
        var holder = station.Add("ClickBox", Board.At);
        var cell = holder.Add("From").Transform;
        var view = holder.AddGroup("Enlarged", order: 1);
        var show = StarGroups.Zoom(view, cell, holder.Transform, (0, 0), (0.3f, 1, Ease.OutBack)).Sound(0f, holder, "ui/open");
        // The view stays active for the length of this clip, so that the shrinking is seen before
        // it is switched off.
        var hide = StarGroups.Zoom(view, cell, holder.Transform, (0, 1), (0.2f, 0));
        holder.Animate(Graphs.Visibility(show.Active(view), hide.Active(view, to: hide.Length)));
        return holder.With(new ClickBox
        {
            _quadPosition = cell,
            _visibleAnimation = holder.With(new VisibleAnimation()),
            _stars = StarGroups.AddEnlarged(view, counted: false),
            _index = StarGroups.AddBadge(view, new(5.3f, 3f)),
        });
    }

    /// <summary>Shows that the cell with the stars can be enlarged.</summary>
    private static Clip AddMagnifier(SceneObject station, Board board)
    {
        var glass = station.AddSprite("trainer/magnifier").Inactive();
        // The cell's lower right corner, 0.1 beyond both edges.
        var corner = new Vector3(Board.CellSize / 2 + 0.1f, -Board.CellSize / 2 - 0.1f, 0f);
        // The box is asked for its position when the clip starts, not while the station is built,
        // so the glass goes to the cell that the box has by then.
        return Clips.Pulse(glass, 1.15f)
            .Active(glass)
            .Call(0f, () => glass.Transform.Position = board.Box.GetBoxPosition() + corner);
    }

    private static ArmView AddHand(SceneObject station)
    {
        // The offset and the turn sit on the child, so the hand's own origin stays straight and
        // whatever places the hand need not allow for them.
        var hand = station.AddGroup("Hand", layer: SortingLayer.Foreground).Inactive();
        var picture = hand.Add("Tip", new(0.45f, -0.3f)).Turned(25f).AddSprite("ui/hand");
        return hand.With(new ArmView
        {
            armSprite = picture,
            autoPositionRotate = false,
            moveVector = new(0f, -0.5f),
            moveDuration = 0.3f,
        });
    }
}
