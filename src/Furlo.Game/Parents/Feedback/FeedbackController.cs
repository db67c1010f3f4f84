using MiniGames.Core.UI;
using ParentalBox;
using Tivra.Game.Messages;
using Tivra.Game.UserData.UserSaves;
using Tivra.Storage.UserFiles;

namespace GameMap;

/// <summary>Leads from the feedback button through the parental gate and the form to the mail, and tells how that went.</summary>
public sealed class FeedbackController : Component
{
    public required Button _button;
    public required FeedbackConfig _feedbackConfig;
    public required UserFilesConfig _userFiles;
    public required TextMessage _parentalError;
    public required TextMessage _feedbackOk;
    public required TextMessage _feedbackError;

    [Inject(Feedback.BindingId)] private readonly IDialog<FeedbackResult> _feedback = null!;
    [Inject] private readonly IDialog<ParentalResult> _parentalDialog = null!;
    [Inject] private readonly IMessageBox _messageBox = null!;

    public void ButtonOnClick() => AskAndSend().Forget();

    protected override void OnCreate() => _button.Clicked += ButtonOnClick;

    private async Promise AskAndSend()
    {
        var gate = await _parentalDialog.ShowDialog();
        if (gate == ParentalResult.Fail)
            await _messageBox.ShowDialog(_parentalError.value);
        if (gate != ParentalResult.Ok)
            return;

        var form = await _feedback.ShowDialog();
        if (form.dialogResult != DialogResult.OK)
            return;

        var mail = form.message;
        var dump = _userFiles.CreateDumpAttachment();
        var isSent = await _feedbackConfig.Send(mail.email, mail.subject, mail.Format(), dump).ToPromise();

        // A slow server gives the child time to leave the map, and the message box goes with it.
        if (this.Exists())
            await _messageBox.ShowDialog(isSent ? _feedbackOk.value : _feedbackError.value);
    }
}
