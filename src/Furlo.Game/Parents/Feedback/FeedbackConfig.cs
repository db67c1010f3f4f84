using Tivra.Storage.UserFiles;

namespace Tivra.Game.UserData.UserSaves;

/// <summary>Where feedback goes, and the sending of it.</summary>
public sealed class FeedbackConfig : Asset
{
    public const int DefaultPort = 587;

    /// <summary>Also the user name of the account.</summary>
    public string _fromAddress = "";

    public string _toAddress = "";
    public string _smtpServer = "";
    public string _password = "";
    public int _port = DefaultPort;

    /// <summary>Tells whether the server accepted the mail. Why it did not goes to the log.</summary>
    public async Task<bool> Send(string replyAddress, string subject, string body, DumpFileAttachment attachment)
    {
        string[] needed = [_smtpServer, _fromAddress, _toAddress, _password];
        if (needed.Contains("") || Runtime.Current.Platform.Find<IMailer>() is not { } mailer)
        {
            Log.Warning("Feedback was not sent: mail is not set up");
            return false;
        }

        try
        {
            await mailer.SendAsync(
                new MailAccount(_smtpServer, _port, _fromAddress, _password),
                new OutgoingMail(_fromAddress, _toAddress, replyAddress, subject.ReplaceLineEndings(" "), body, attachment));
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
