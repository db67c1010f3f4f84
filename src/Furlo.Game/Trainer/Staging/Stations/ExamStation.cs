/*
 * Builds the exam station, in which a scroll of tasks, a keypad and a banner work together under
 * an owl perched on books. Add creates the owl, scroll and keypad first, because the installer and
 * the cut scenes refer to them, and adds the TrainerGameExam component last. AddCutScenes
 * registers the clips by state name, then hands the banner's parts and the cut-scene objects to
 * two installers.
 */
using Furlo.Staging;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The last station: the owl on her books, and a scroll of tasks that unrolls from the branches.</summary>
internal static class ExamStation
{
    /// <summary>
    /// Scroll, banner and sparkling knob are all placed from this point, so moving it moves them
    /// together. The knob, for example, lies 5.7 to the right, at (2.6, 4.1).
    /// </summary>
    private static readonly Vector2 ScrollTop = new(-3.1f, 4.1f);

    public static void Add(Station station)
    {
        var owl = AddOwl(station.Root);
        var scroll = ExamScroll.Add(station.Root, ScrollTop);
        var pad = Keypad.Add(station.Root);
        station.Root.With(new TrainerGameExamInstaller
        {
            _quadBox = scroll.List,
            _numPad = pad,
            _inputBox = station.Root.Add("Input").With(new InputBoxExam { _numPad = pad, _autoApply = true }),
        });
        AddCutScenes(station, scroll, owl);
        station.Root.With(new TrainerGameExam
        {
            _title = new("trainer.exam"),
            _transitionPositions = station.Stop,
            _examConfig = Assets.Get(nameof(ExamConfig), () => new ExamConfig()),
        });
    }

    private static Actor AddOwl(SceneObject station)
    {
        // The owl is made a child of the books, so her place follows theirs.
        var perch = station.AddSprite("trainer/books", new(-11.7f, -5.1f));
        var owl = Cast.Owl(
            perch.SceneObject,
            animations: actor => new TrainerStaticCharacter { _animator = actor.Animator, _characterSay = actor.Say });
        ((TrainerStaticCharacter)owl.Animations).BindInScene(TrainerCharacterBindings.examiner);
        return owl.Scaled(0.95f).WithoutShadow();
    }

    private static void AddCutScenes(Station station, ExamScroll scroll, Actor owl)
    {
        var banner = new Banner(station, ScrollTop - new Vector2(0f, ExamScroll.FocusDepth), fontSize: 1.9f, narrowest: 11f);
        var greeting = station.Sound("trainer/hoot").Call(0.7f, () => owl.Voice.Play(Voices.Hint("exam"))).Lasting(2f);
        // Both verdict clips are timed from ExamRow.VerdictSeconds and given slightly less than
        // it: 0.2 less for a right answer, 0.4 less for a wrong one. Change that constant and they
        // follow.
        var outro = banner.RightAndClose(ExamRow.VerdictSeconds - 0.2f);
        station.AddCutScene(CutSceneNames.Intro, scroll.Unroll().With(greeting));
        station.AddCutScene(CutSceneNames.IntroLocal, banner.TypeOut(0.4f).Wait(0.3f).Then(banner.Close()));
        station.AddCutScene(CutSceneNames.Incorrect, banner.WrongAndClose(ExamRow.VerdictSeconds - 0.4f));
        station.AddCutScene(CutSceneNames.Outro, outro, then: CutSceneNames.Finish);
        // The outro goes on to Finish, not to Transition as at the card stations. No clip is added
        // under that name, so the state is requested from the graph directly.
        station.Graph.State(CutSceneNames.Finish);

        var scenes = station.CutScenes;
        scenes.With(new TrainerGameExamCutScenesItemsInstaller
        {
            _animator = station.Animator,
            _text = banner.Text,
            _equationQuestionTrigger = banner.Question,
            _nextTaskTextTrigger = banner.NextQuestion,
            _inputFx = Effects.Sparkles(station.Root.Add("Knob", ScrollTop + new Vector2(5.7f, 0f)).Scaled(0.6f), count: 3),
        });
        // The rest between tasks holds the last pose of the roll-up, while cancelling plays the
        // roll-up itself, so both end with the scroll closed.
        scenes.With(new TrainerGameExamCutScenesInstaller
        {
            _cutSceneIntro = scenes.With(new ExamCutSceneIntro()),
            _cutSceneLocalIntro = scenes.With(new ExamCutSceneLocalIntro()),
            _cutSceneIncorrect = scenes.With(new ExamCutSceneIncorrect()),
            _cutSceneOutro = scenes.With(new ExamCutSceneOutro()),
            _cutSceneCancel = station.AddRests(asking: new Clip(), between: scroll.RollUp().LastPose(), cancel: scroll.RollUp()),
        });
    }
}
