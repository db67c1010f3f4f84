using MiniGames.Core.UI;
using ParentalBox;
using Tivra.Game.Messages;
using Tivra.Game.UserData.UserSaves;
using Tivra.Storage.UserFiles;
using Tivra.Storage.UserModel.UserInfo;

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

    /// <summary>Shown, with nothing to close it, while the mail is on its way.</summary>
    public required TextMessage _feedbackSending;

    public string _sendingPicture = "parents/letter";
    public string _okPicture = "parents/letter";
    public string _errorPicture = "parents/letter-kept";

    [Inject(Feedback.BindingId)] private readonly IDialog<FeedbackResult> _feedback = null!;
    [Inject] private readonly IDialog<ParentalResult> _parentalDialog = null!;
    [Inject] private readonly IMessageBox _messageBox = null!;
    [Inject] private readonly UserInfoConfig _userInfo = null!;

    /// <summary>From the tap to the last message: a second tap meanwhile would open a second gate, and send twice.</summary>
    private bool _isRunning;

    public void ButtonOnClick()
    {
        if (_isRunning)
            return;
        _isRunning = true;
        AskAndSend().Forget();
    }

    protected override void OnCreate() => _button.Clicked += ButtonOnClick;

    private async Promise AskAndSend()
    {
        try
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
            var sending = _feedbackConfig.Send(mail.email, mail.subject, mail.Format(), dump).ToPromise();
            var isSent = await _messageBox.ShowWhile(_feedbackSending.value, _sendingPicture, sending, sent => sent
                ? (_feedbackOk.value, _okPicture)
                : (_feedbackError.value, _errorPicture));
            if (isSent)
                ForgetLetter(mail.message);
        }
        finally
        {
            _isRunning = false;
        }
    }

    /// <summary>A letter that went out is not offered for sending again; the address stays for the next one.</summary>
    private void ForgetLetter(string sent)
    {
        if (_userInfo.userData.message != sent)
            return;
        _userInfo.userData.message = "";
        _userInfo.Save();
    }
}
