using System.Net.Security;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
using Tivra.Game.UserData.UserSaves;

namespace Furlo.Desktop;

/// <summary>Sends mail over SMTP. It never logs in over a connection that is not encrypted.</summary>
/// <param name="checkCertificate">Takes the place of the system's check of the server's certificate.</param>
internal sealed class SmtpMailer(RemoteCertificateValidationCallback? checkCertificate = null) : IMailer
{
    /// <summary>The port on which TLS starts with the connection; all others use STARTTLS.</summary>
    private const int ImplicitTlsPort = 465;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public Task SendAsync(MailAccount account, OutgoingMail mail) => Task.Run(async () =>
    {
        using var message = Compose(mail);
        using var deadline = new CancellationTokenSource(Patience);
        using var client = new SmtpClient { ServerCertificateValidationCallback = checkCertificate };

        var security = account.Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect : SecureSocketOptions.StartTls;
        await client.ConnectAsync(account.Server, account.Port, security, deadline.Token);
        await client.AuthenticateAsync(account.User, account.Password, deadline.Token);
        await client.SendAsync(message, deadline.Token);
        await client.DisconnectAsync(quit: true, deadline.Token);
    });

    private static MimeMessage Compose(OutgoingMail mail)
    {
        var message = new MimeMessage { Subject = mail.Subject };
        message.From.Add(MailboxAddress.Parse(mail.From));
        message.To.Add(MailboxAddress.Parse(mail.To));
        if (mail.ReplyTo.Length > 0)
            message.ReplyTo.Add(MailboxAddress.Parse(mail.ReplyTo));

        // Encoded, because SMTP would rewrite the body's line ends.
        var text = new TextPart("plain") { Text = mail.Body, ContentTransferEncoding = ContentEncoding.Base64 };
        var dump = new MimePart
        {
            FileName = mail.Attachment.dumpName,
            Content = new MimeContent(new MemoryStream(mail.Attachment.dumpFile)),
            ContentTransferEncoding = ContentEncoding.Base64,
        };
        message.Body = new Multipart("mixed") { text, dump };
        return message;
    }
}
