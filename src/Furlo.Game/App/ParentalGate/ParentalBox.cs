namespace ParentalBox;

/// <summary>Opens the parental gate from a button, and makes no use of the answer.</summary>
public sealed class ParentalBox : Component
{
    public required Button _openParenalBoxButton;
    public required ParentalBoxDialog _dialog;

    public void OpenWindow() => SceneObject.Promise(Ask);

    protected override void OnCreate() => _openParenalBoxButton.Clicked += OpenWindow;

    private async Promise Ask() => await _dialog.ShowDialog();
}
