using Tivra.Storage.UserFiles;

namespace Tivra.Game.UserData.UserSaves;

/// <summary>The host's way of sending mail.</summary>
public interface IMailer
{
    /// <summary>Completes once the server has accepted the mail, and throws on any failure.</summary>
    Task SendAsync(MailAccount account, OutgoingMail mail);
}

/// <summary>An account on an SMTP server.</summary>
public sealed record MailAccount(string Server, int Port, string User, string Password)
{
    /// <summary>Leaves the password out.</summary>
    public override string ToString() => $"{User} at {Server}:{Port}";
}

/// <summary>A plain-text mail with one attachment. <paramref name="ReplyTo"/> may be empty.</summary>
public sealed record OutgoingMail(
    string From, string To, string ReplyTo, string Subject, string Body, DumpFileAttachment Attachment);
