using UI;

namespace MiniGames.Games.Trainer;

/// <summary>Binds the board and the answer box of a game with typed answers.</summary>
public abstract class TypedGameInstaller : Installer
{
    public required QuadBox _quadBox;
    public required InputBox _inputBox;

    public override void InstallBindings()
    {
        Container.BindInstance(_quadBox);
        Container.BindInstance(_inputBox);
    }
}

/// <inheritdoc/>
public sealed class TrainerGameSimpleMulInstaller : TypedGameInstaller;

/// <inheritdoc/>
public sealed class TrainerGameSimpleDivInstaller : TypedGameInstaller;

/// <summary>Binds the board, the answer box and the two helps of the repeated-addition game.</summary>
public sealed class TrainerGameAddToMulInstaller : TypedGameInstaller
{
    public required ClickBox _clickBox;
    public required ArmView _armView;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(_clickBox);
        Container.BindInstance(_armView);
    }
}

/// <summary>Binds the board and the cards of a card game.</summary>
public sealed class TrainerGameDraggableCardsInstaller : Installer
{
    public required QuadBox _quadBox;
    public required DraggableCards _draggableCards;

    public override void InstallBindings()
    {
        Container.BindInstance(_quadBox);
        Container.BindInstance(_draggableCards);
    }
}

/// <summary>Binds the exam's list, answer box and number pad.</summary>
public sealed class TrainerGameExamInstaller : Installer
{
    public required QuadBoxExam _quadBox;
    public required InputBoxExam _inputBox;
    public required NumPadSprites _numPad;

    public override void InstallBindings()
    {
        Container.BindInstance(_quadBox);
        Container.BindInstance(_inputBox);
        Container.BindInstance(_numPad);
    }
}
