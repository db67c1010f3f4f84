using ExerciseGeneration;

namespace MiniGames.Games.BalloonGame;

/// <summary>The plate with the task. A new exercise waits unseen until it is applied.</summary>
public sealed class Table : Component
{
    private TableView _view = null!;

    public void Init(Expression expression) => _view.SetText(expression.GetText());

    public void ApplyNewText() => _view.ApplyNewText();

    protected override void OnCreate() => _view = RequireComponent<TableView>();
}

/// <summary>The plate's label, and the text that it will show next.</summary>
public sealed class TableView : Component
{
    public required Label _text;

    private string _newText = "";

    public void SetText(string value) => _newText = value;

    public void ApplyNewText() => _text.Text = _newText;
}

/// <summary>Marks the plate as a piece that the effects move.</summary>
public sealed class TableMovement : Component;
