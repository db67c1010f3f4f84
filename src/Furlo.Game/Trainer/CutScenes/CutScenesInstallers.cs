/*
 * Binds the cut scene components of each game under their own types, so that they can be injected
 * and run. The generic base covers the intro, wrong-answer, outro and cancel scenes. A game with
 * just these closes it without a body, and a game with one more scene overrides InstallBindings.
 * The items that the scenes fill come from the items installers.
 */
namespace MiniGames.Games.Trainer;

/// <summary>Binds the cut scenes that every game has.</summary>
public abstract class CutScenesInstaller<TIntro, TIncorrect, TOutro> : Installer
    where TIntro : CutSceneBase
    where TIncorrect : CutSceneBase
    where TOutro : CutSceneBase
{
    public required TIntro _cutSceneIntro;
    public required TIncorrect _cutSceneIncorrect;
    public required TOutro _cutSceneOutro;
    /// <summary>
    /// Not a type parameter, since the games here share one cancel class. Each installer still
    /// needs its own instance assigned.
    /// </summary>
    public required CommonCancel _cutSceneCancel;

    public override void InstallBindings()
    {
        Container.BindInstance(_cutSceneIntro);
        Container.BindInstance(_cutSceneIncorrect);
        Container.BindInstance(_cutSceneOutro);
        Container.BindInstance(_cutSceneCancel);
    }
}

public sealed class CommonCutScenesInstaller : CutScenesInstaller<CommonIntro, CommonIncorrect, CommonOutro>;

public sealed class TrainerGameFillMulTableCutSceneInstaller
    : CutScenesInstaller<FillMulTableCutSceneIntro, FillMulTableCutSceneIncorrect, FillMulTableCutSceneOutro>;

public sealed class TrainerMulByDiffCutScenesInstaller
    : CutScenesInstaller<MulByDiffCutSceneIntro, MulByDiffCutSceneIncorrect, MulByDiffCutSceneOutro>;

public sealed class TrainerMulByDiffMultipleChoiceCutScenesInstaller : CutScenesInstaller<
    MulByDiffMultipleChoiceCutSceneIntro, MulByDiffMultipleChoiceCutSceneIncorrect, MulByDiffMultipleChoiceCutSceneOutro>;

public sealed class TrainerGameDraggableCardsCutScenesInstaller
    : CutScenesInstaller<DraggableCardCutSceneIntro, DraggableCardCutSceneIncorrect, DraggableCardCutSceneOutro>;

public sealed class TrainerGameAddToMulCutScenesInstaller : CutScenesInstaller<CutSceneIntro, CutSceneIncorrect, CutSceneOutro>
{
    public required CutSceneNextTask _cutSceneNextTask;

    public override void InstallBindings()
    {
        // Keeps the four shared bindings. Without this call just the next-task scene would be
        // bound.
        base.InstallBindings();
        Container.BindInstance(_cutSceneNextTask);
    }
}

public sealed class TrainerGameExamCutScenesInstaller
    : CutScenesInstaller<ExamCutSceneIntro, ExamCutSceneIncorrect, ExamCutSceneOutro>
{
    /// <summary>
    /// Has a type of its own, so it can be bound beside the exam's other intro without an id.
    /// </summary>
    public required ExamCutSceneLocalIntro _cutSceneLocalIntro;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(_cutSceneLocalIntro);
    }
}
