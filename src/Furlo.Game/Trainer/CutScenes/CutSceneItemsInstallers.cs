/*
 * Puts the animators, texts and other items of the cut scenes into the container, from which the
 * scenes get them through their Inject fields. TypedLineItemsInstaller and StumpItemsInstaller
 * hold bindings shared by several games, and subclasses add to them after calling the base. An
 * item bound once is found by its type alone, but the typed-line games bind two set-text triggers,
 * so there an id tells them apart.
 */
namespace MiniGames.Games.Trainer;

/// <summary>The ids of the two set-text triggers, where a game has both.</summary>
public static class TrainerGameAddToMulBindings
{
    /// <summary>
    /// Used both in BindInstance and in the Inject attributes of the cut scenes. Attributes accept
    /// only constants, so these have to stay const.
    /// </summary>
    public const string equationQuestionTriggerId = "equationQuestionTrigger";
    public const string nextTaskTextTrigger = "nextTaskTextTrigger";
}

/// <summary>Binds what the cut scenes of the simple multiply and divide games fill and play.</summary>
public sealed class CommonCutScenesItemsInstaller : Installer
{
    public required Animator _animator;
    public required CutSceneText _text;
    public required CutSceneSetTextTrigger _equationQuestionTrigger;
    public required CutSceneResult _result;

    public override void InstallBindings()
    {
        Container.BindInstance(_animator);
        Container.BindInstance(_text);
        // Bound without an id because CommonIncorrect injects the trigger by type alone. Both
        // sides have to change together.
        Container.BindInstance(_equationQuestionTrigger);
        Container.BindInstance(_result);
    }
}

/// <summary>Binds an animator, and a typed line with two set-text triggers.</summary>
public abstract class TypedLineItemsInstaller : Installer
{
    public required Animator _animator;
    public required CutSceneText _text;
    public required CutSceneSetTextTrigger _equationQuestionTrigger;
    public required CutSceneSetTextTrigger _nextTaskTextTrigger;

    public override void InstallBindings()
    {
        Container.BindInstance(_animator);
        Container.BindInstance(_text);
        // With the ids swapped, the scene that restores the question would fill the trigger meant
        // for the next task.
        Container.BindInstance(_equationQuestionTrigger, TrainerGameAddToMulBindings.equationQuestionTriggerId);
        Container.BindInstance(_nextTaskTextTrigger, TrainerGameAddToMulBindings.nextTaskTextTrigger);
    }
}

public sealed class TrainerGameAddToMulCutScenesItemsInstaller : TypedLineItemsInstaller
{
    public required CutSceneBox _box;
    public required QuadItemStars _stars;
    public required CutSceneResult _result;

    public override void InstallBindings()
    {
        // Binds the animator, the line and both triggers. Without it the scenes that inject them
        // would find nothing.
        base.InstallBindings();
        Container.BindInstance(_box);
        Container.BindInstance(_stars);
        Container.BindInstance(_result);
    }
}

public sealed class TrainerGameExamCutScenesItemsInstaller : TypedLineItemsInstaller
{
    public required ParticleEmitter _inputFx;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(_inputFx);
    }
}

public sealed class TrainerGameDraggableCardsCutScenesItemsInstaller : TypedLineItemsInstaller
{
    public required CutSceneBoxText _boxText;
    public required CutSceneStump _stumpView;

    public override void InstallBindings()
    {
        base.InstallBindings();
        // The intro, incorrect and outro scenes of the draggable cards all inject both of these
        // items.
        Container.BindInstance(_boxText);
        Container.BindInstance(_stumpView);
    }
}

/// <summary>Binds the animator and the stump of a card game's cut scenes.</summary>
public abstract class StumpItemsInstaller : Installer
{
    public required Animator _animator;
    public required CutSceneStump _stumpView;

    public override void InstallBindings()
    {
        Container.BindInstance(_animator);
        Container.BindInstance(_stumpView);
    }
}

/// <summary>
/// Adds nothing to the base: the animator and the stump are the whole set here.
/// </summary>
public sealed class TrainerGameFillMulTableCutScenesItemsInstaller : StumpItemsInstaller;

public sealed class TrainerMulByDiffCutScenesItemsInstaller : StumpItemsInstaller;

public sealed class TrainerMulByDiffMultipleChoiceCutScenesItemsInstaller : StumpItemsInstaller;
