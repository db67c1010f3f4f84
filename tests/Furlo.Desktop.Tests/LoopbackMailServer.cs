using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Furlo.Desktop.Tests;

/// <summary>A real SMTP server with one account, and by default a certificate that no system trusts.</summary>
internal sealed class LoopbackMailServer : IDisposable
{
    public const string User = "game@furlo.test";
    public const string Password = "correct-horse";

    /// <summary>What the server says when it refuses a mail.</summary>
    public const string RefusalText = "Mailbox over quota";

    private readonly X509Certificate2 _certificate;
    private readonly SmtpServer.SmtpServer _server;
    private readonly Task _running;

    /// <param name="offersTls">Without it, the server asks for the password in the clear.</param>
    /// <param name="certificate">The server's own, with its key, which the server disposes; a self-signed one if null.</param>
    /// <param name="intermediates">The authorities between the certificate and its root, which the server sends with it.</param>
    public LoopbackMailServer(
        bool offersTls = true, X509Certificate2? certificate = null, X509Certificate2Collection? intermediates = null)
    {
        _certificate = certificate ?? MakeCertificate();
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, Port)).AuthenticationRequired();
            if (offersTls)
                endpoint.Certificate(_certificate);
            else
                endpoint.AllowUnsecureAuthentication();
        });

        var services = new SmtpServer.ComponentModel.ServiceProvider();
        services.Add((IMessageStore)new Clerk(this));
        services.Add((IUserAuthenticator)new Clerk(this));
        if (intermediates is not null)
            services.Add(new ChainListenerFactory(intermediates));
        _server = new SmtpServer.SmtpServer(options.Build(), services);
        _running = Task.Run(() => _server.StartAsync(CancellationToken.None));
        Waiting.Until("the mail server to listen", IsListening);
    }

    public int Port { get; } = FreePort();

    public ConcurrentQueue<MimeMessage> Received { get; } = new();

    /// <summary>Every password that has reached the server.</summary>
    public ConcurrentQueue<string> Passwords { get; } = new();

    /// <summary>The server accepts no mail before this completes.</summary>
    public Task Delay { get; init; } = Task.CompletedTask;

    /// <summary>Whether the server refuses each mail once it has read it, as one over its limits does.</summary>
    public bool RefusesMail { get; init; }

    /// <summary>For a client that trusts this server's self-signed certificate and no other authority.</summary>
    public X509Certificate2Collection Trust => [X509CertificateLoader.LoadCertificate(_certificate.RawData)];

    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose()
    {
        _server.Shutdown();
        Waiting.Until("the mail server to stop", () => _running.IsCompleted);
        _certificate.Dispose();
    }

    private bool IsListening()
    {
        try
        {
            new TcpClient(IPAddress.Loopback.ToString(), Port).Dispose();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Through a file's form, because some systems cannot serve TLS with a key that was never stored.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }

    // Apart from its owner, because the server disposes whatever it has called on.
    private sealed class Clerk(LoopbackMailServer owner) : IMessageStore, IUserAuthenticator
    {
        public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken token)
        {
            owner.Passwords.Enqueue(password);
            return Task.FromResult(user == User && password == Password);
        }

        public async Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken token)
        {
            await owner.Delay;
            if (owner.RefusesMail)
                return new SmtpResponse(SmtpReplyCode.TransactionFailed, RefusalText);
            owner.Received.Enqueue(await MimeMessage.LoadAsync(new MemoryStream(buffer.ToArray()), token));
            return SmtpResponse.Ok;
        }
    }
}
