using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
using Tivra.Game.UserData.UserSaves;

namespace Furlo.Desktop;

/// <summary>
/// Sends mail over SMTP. It never logs in over a connection that is not encrypted. What the server or the network does
/// to stop a mail is an <see cref="OutsideFailure"/> that names the server.
/// </summary>
/// <param name="authorities">Trusted in the place of the system's authorities; for a server of one's own.</param>
/// <param name="patience">How long a mail may take from the connection to the server's last answer; 30 s if null.</param>
internal sealed class SmtpMailer(X509Certificate2Collection? authorities = null, TimeSpan? patience = null) : IMailer
{
    /// <summary>The port on which TLS starts with the connection; all others use STARTTLS.</summary>
    private const int ImplicitTlsPort = 465;

    /// <summary>What a chain may show and still be accepted: that whether a certificate is revoked cannot be learned.</summary>
    private const X509ChainStatusFlags RevocationUnknown =
        X509ChainStatusFlags.RevocationStatusUnknown | X509ChainStatusFlags.OfflineRevocation;

    private static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long the fetching of one revocation list may take before revocation counts as unknown. Each list has a limit of
    /// its own, so the usual chain of a server's certificate and an intermediate waits 4 s at most behind a firewall that
    /// drops the lists' traffic, where the system's own limit of 15 s each would let the mail's deadline pass.
    /// </summary>
    private static readonly TimeSpan ListPatience = TimeSpan.FromSeconds(2);

    private readonly TimeSpan _patience = patience ?? DefaultPatience;

    public Task SendAsync(MailAccount account, OutgoingMail mail) => Task.Run(async () =>
    {
        using var message = Compose(mail);
        using var deadline = new CancellationTokenSource(_patience);
        using var client = new Client(authorities)
        {
            CheckCertificateRevocation = true,
            ServerCertificateValidationCallback =
                (_, certificate, chain, errors) => Accepts(account.Server, certificate, chain, errors),
        };

        var security = account.Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect : SecureSocketOptions.StartTls;
        try
        {
            await client.ConnectAsync(account.Server, account.Port, security, deadline.Token);
            await client.AuthenticateAsync(account.User, account.Password, deadline.Token);
            await client.SendAsync(message, deadline.Token);
            await client.DisconnectAsync(quit: true, deadline.Token);
        }
        catch (OperationCanceledException silence) when (deadline.IsCancellationRequested)
        {
            throw new OutsideFailure(
                $"The mail was not sent: {account.Server} did not answer within {_patience.TotalSeconds:0.#} s", silence);
        }
        catch (Exception error) when (WhyNotSent(error, account) is { } reason)
        {
            throw new OutsideFailure($"The mail was not sent: {reason}", error);
        }
    });

    /// <summary>What the server or the network did to stop the mail, in words of one line; null for a fault of the game's.</summary>
    private static string? WhyNotSent(Exception error, MailAccount account) => error switch
    {
        SmtpCommandException refusal => $"{account.Server} refused it: {(int)refusal.StatusCode} {OneLine(refusal.Message)}",
        AuthenticationException refusal => $"{account.Server} refused the account {account.User}: {OneLine(refusal.Message)}",
        SocketException failure => $"{account.Server} cannot be reached at port {account.Port}: {failure.Message}",
        SslHandshakeException or SmtpProtocolException or IOException or NotSupportedException =>
            $"{account.Server}: {OneLine(error.Message)}",
        _ => null,
    };

    /// <summary>A message of several lines, such as that of a refused certificate, with its lines joined by spaces.</summary>
    private static string OneLine(string message) =>
        string.Join(' ', message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

    /// <summary>
    /// Refuses a certificate that is revoked, expired, for another name or not trusted, and accepts one that is sound
    /// save that its revocation list (CRL) names none, or cannot be reached, as browsers do: an offline list server or a
    /// school's firewall must not stop the mail.
    /// </summary>
    private static bool Accepts(string server, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (errors == SslPolicyErrors.None)
            return true;
        if (errors != SslPolicyErrors.RemoteCertificateChainErrors || chain is null)
            return false;

        if (chain.ChainStatus is [] || chain.ChainStatus.Any(problem => (problem.Status & ~RevocationUnknown) != 0))
            return false;

        Log.Warning($"Sending mail to {Log.Escape(server)} although whether its certificate "
            + $"({Log.Escape(certificate?.Subject)}) is revoked cannot be learned: {Log.Escape(WhyUnlearned(chain))}");
        return true;
    }

    /// <summary>Says of each certificate whose revocation is unknown whether it names no list, or where its list is.</summary>
    private static string WhyUnlearned(X509Chain chain) => string.Join("; ", chain.ChainElements
        .Where(element => element.ChainElementStatus.Any(problem => (problem.Status & RevocationUnknown) != 0))
        .Select(element => (element.Certificate.Subject, RevocationLists.Addresses(element.Certificate)) switch
        {
            (var subject, []) => $"{subject} names no revocation list",
            var (subject, lists) => $"the revocation list of {subject} could not be reached at {string.Join(" or ", lists)}",
        }));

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

    /// <summary>
    /// A client that builds the server's chain up to the given authorities, if any, with revocation checked and its lists
    /// fetched in a short time.
    /// </summary>
    private sealed class Client(X509Certificate2Collection? authorities) : SmtpClient
    {
        protected override SslClientAuthenticationOptions GetSslClientAuthenticationOptions(
            string host, RemoteCertificateValidationCallback remoteCertificateValidationCallback)
        {
            var options = base.GetSslClientAuthenticationOptions(host, remoteCertificateValidationCallback);
            options.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = authorities is null ? X509ChainTrustMode.System : X509ChainTrustMode.CustomRootTrust,
                RevocationMode = options.CertificateRevocationCheckMode,
                UrlRetrievalTimeout = ListPatience,
            };
            if (authorities is not null)
                options.CertificateChainPolicy.CustomTrustStore.AddRange(authorities);

            return options;
        }
    }
}
