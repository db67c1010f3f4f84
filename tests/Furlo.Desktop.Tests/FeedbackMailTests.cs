/*
 * Sends feedback from a running game to a mail server on the loopback interface, and checks what
 * arrives, what the player is told and what the game logs. Nearly all tests take one path: a
 * LoopbackMailServer is set up, Start gives its port and a mailer to a new game, ParentPlayer
 * sends the form, and WaitForMessage drives the game until its box appears. Only then are the
 * server's Received and the host's log worth reading. Certificates come from TestAuthority
 * instances made for the test, whose trust is handed to the mailer. The one test of the system's
 * own trust runs the sender in a separate process.
 */
using System.Diagnostics;
using DataModels.UserData;
using Furlo.Playtest;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;
using Tivra.Auth;
using Tivra.Game.UserData.UserSaves;
using Tivra.Storage;
using Tivra.Storage.UserFiles;
using Tivra.Storage.UserModel.UserInfo;

namespace Furlo.Desktop.Tests;

/// <summary>Feedback from the map's toolbar to a real mail server.</summary>
public sealed class FeedbackMailTests
{
    private const string Parent = "sam@example.org";
    private const string Support = "help@furlo.test";
    private const string Token = "a-secret-token";
    /// <summary>
    /// Start brings each game to this level. The progress restored from a dump counts from zero, so
    /// level 4 comes back as index 3.
    /// </summary>
    private const int Level = 4;

    /// <summary>
    /// Each value spoils one thing in a set-up that otherwise works: the password, the mailer's
    /// trust, the server, the port or the reply address. The expected cause can then have no other
    /// source.
    /// </summary>
    public enum Fault
    {
        WrongPassword,
        UntrustedCertificate,
        NoEncryption,
        DeadServer,
        RefusedMail,
        SilentServer,
        /// <summary>
        /// The fault that lies in the game's input and not in the server or network, so it is
        /// expected in the log as an exception with its trace.
        /// </summary>
        MalformedReplyAddress,
    }

    /// <summary>What is true of the certificate of a server on "localhost".</summary>
    public enum Certificate
    {
        /// <summary>
        /// This kind and the next are accepted with a warning, RevocationListServed without one,
        /// and the remaining four are refused.
        /// </summary>
        NamesNoRevocationList,
        RevocationListUnreachable,
        RevocationListServed,
        Revoked,
        Expired,
        ForAnotherName,
        FromAnUntrustedAuthority,
    }

    [Fact]
    public void One_mail_arrives_whose_dump_restores_the_progress_and_holds_no_token()
    {
        // One letter tests three things: Cyrillic text needs a proper encoding, the second line
        // looks like a mail header, and the tail makes 151 characters, more than the subject may
        // hold.
        var letter = "Привет!\nBcc: thief@example.org\n" + new string('x', 120);
        using var server = new LoopbackMailServer();
        // Declared outside the block because the mail is examined after the first game is
        // disposed, and before a second one is started to restore its dump.
        MimeMessage mail;
        using (var game = Start(new SmtpMailer(server.Trust), server.Port))
        {
            Assets.All<UserAuthInfoConfig>().Single().SetInfo(new UserAuthInfo("provider", "7", Token, Parent));
            // Proves that the token really is in the stored data. Without this, its absence from
            // the dump would prove nothing.
            Assert.Equal(Token, game.Stored<UserAuthInfo>().OathToken);
            ParentPlayer.SendFeedback(game, Parent, letter);
            // SendFeedback has already sent the form, as the other tests show by waiting for the
            // message straight after it. This second tap must not produce a second mail, which
            // Assert.Single checks below.
            game.Tap(game.Find("Send")!);
            Assert.Equal(Translations.Get("feedback.sent"), WaitForMessage(game));

            mail = Assert.Single(server.Received);
            var (system, id) = (game.Host.Platform.Device.OperatingSystem, game.Stored<UserInfo>().appMetricaId);
            var version = typeof(SmtpMailer).Assembly.GetName().Version!.ToString(3);
            // The comparison is exact, down to line breaks written as \n\r in that order and a
            // version cut to three parts. Changing the layout of the body means changing this
            // string.
            Assert.Equal($"{Parent}\n\r\n\ros{system}\n\rv:{version}\n\rid:{id}\n\r\n\r{letter}", TextOf(mail.BodyParts.First()));
        }

        // The mail goes out from the account that logs in, and the parent's address appears only
        // as the one to reply to.
        Assert.Equal((LoopbackMailServer.User, Support, Parent), ($"{mail.From}", $"{mail.To}", $"{mail.ReplyTo}"));
        // The subject is the first 100 characters with line feeds turned to spaces: 31 from the
        // first two lines, breaks included, then 69 of the 120 letters x.
        Assert.Equal(letter[..100].Replace('\n', ' '), mail.Subject);
        Assert.Empty(mail.Bcc);

        var attachment = (MimePart)Assert.Single(mail.Attachments);
        Assert.EndsWith(".dump", attachment.FileName);
        var dump = TivraEncoding.BytesToString(BytesOf(attachment));
        using var otherDevice = new RunningGame();
        // Loading the dump into a fresh game shows that it is enough by itself to bring back the
        // progress and the letter.
        Assets.All<UserFilesConfig>().Single().SetDataByEncryptedJson(dump);
        Assert.Equal(Level - 1, otherDevice.Stored<UserProgress>().UnlockedLevelIndex);
        Assert.Equal(letter, otherDevice.Stored<UserInfo>().message);
        Assert.Equal("", DumpModel.FromEncryptedString(dump)[nameof(UserAuthInfo)]?.value);
    }

    /// <summary>What the server or the network does is one line with its reason; the game's own fault keeps its trace.</summary>
    [Theory]
    [InlineData(Fault.WrongPassword, typeof(AuthenticationException), " refused the account game@furlo.test: 535: authentication failed")]
    [InlineData(Fault.UntrustedCertificate, typeof(SslHandshakeException), ": An error occurred while attempting to establish an SSL or TLS connection. The server's SSL certificate could not be validated")]
    [InlineData(Fault.NoEncryption, typeof(NotSupportedException), ": The SMTP server does not support the STARTTLS extension.")]
    [InlineData(Fault.DeadServer, typeof(System.Net.Sockets.SocketException), " cannot be reached at port ")]
    [InlineData(Fault.RefusedMail, typeof(SmtpCommandException), $" refused it: 554 {LoopbackMailServer.RefusalText}")]
    [InlineData(Fault.SilentServer, typeof(OperationCanceledException), " did not answer within 2 s")]
    [InlineData(Fault.MalformedReplyAddress, typeof(ParseException), null)]
    public void A_mail_that_does_not_go_out_ends_in_the_failure_message_and_is_kept(Fault fault, Type cause, string? reason)
    {
        // This server runs for every fault, even those that send the game to another port, so that
        // the checks of Received and Passwords below hold for each case.
        using var server = new LoopbackMailServer(offersTls: fault != Fault.NoEncryption) { RefusesMail = fault == Fault.RefusedMail };
        using var silent = new SilentServer();
        var password = fault == Fault.WrongPassword ? "battery-staple" : LoopbackMailServer.Password;
        // The mailer made without arguments is not given the server's trust, so the handshake
        // fails. The others get it, with a limit of two seconds, which is the "2 s" in the reason
        // expected from the silent server.
        using var game = Start(
            fault == Fault.UntrustedCertificate ? new SmtpMailer() : new SmtpMailer(server.Trust, TimeSpan.FromSeconds(2)),
            fault switch
            {
                Fault.DeadServer => LoopbackMailServer.FreePort(),
                Fault.SilentServer => silent.Port,
                _ => server.Port,
            },
            password);

        ParentPlayer.SendFeedback(game, fault == Fault.MalformedReplyAddress ? ".@" : Parent, "Hello");

        Assert.Equal(Translations.Get("feedback.failed"), WaitForMessage(game));
        // The letter stays in the stored user data after the failure, so the parent's words are
        // not lost.
        Assert.Equal("Hello", game.Stored<UserInfo>().message);
        Assert.Empty(server.Received);
        // A password reaches the server only where the failure comes at the login or after it. In
        // particular, a server without encryption must not have been sent one.
        Assert.Equal(fault is Fault.WrongPassword or Fault.RefusedMail, !server.Passwords.IsEmpty);
        Assert.DoesNotContain(game.Host.Logged, entry => entry.ToString().Contains(password));
        var error = Assert.Single(game.Host.TakeErrors());
        // With no reason given, the cause itself is logged with a trace that leads to
        // FeedbackConfig.Send. Otherwise the cause is the inner exception of one that explains it,
        // and the entry must fit on one line.
        if (reason is null)
        {
            Assert.Equal(LogLevel.Exception, error.Level);
            Assert.IsAssignableFrom(cause, error.Exception);
            Assert.Contains(nameof(FeedbackConfig.Send), error.ToString());
        }
        else
        {
            Assert.StartsWith($"Error: The mail was not sent: 127.0.0.1{reason}", error.ToString());
            Assert.DoesNotContain('\n', error.ToString());
            Assert.IsAssignableFrom(cause, error.Exception?.InnerException);
        }
    }

    [Theory]
    [InlineData(Certificate.NamesNoRevocationList, true)]
    [InlineData(Certificate.RevocationListUnreachable, true)]
    [InlineData(Certificate.RevocationListServed, true)]
    [InlineData(Certificate.Revoked, false)]
    [InlineData(Certificate.Expired, false)]
    [InlineData(Certificate.ForAnotherName, false)]
    [InlineData(Certificate.FromAnUntrustedAuthority, false)]
    public void A_certificate_whose_revocation_cannot_be_learned_is_accepted_with_a_warning_and_a_faulty_one_refused(
        Certificate kind, bool sent)
    {
        using var authority = new TestAuthority();
        // The mailer below trusts only the first authority, so whatever this one issues has an
        // unknown root.
        using var stranger = new TestAuthority();
        // Nothing listens on this port, so the fetch of the list is refused at once and the case
        // need not wait for a time limit.
        var refusing = $"http://127.0.0.1:{LoopbackMailServer.FreePort()}/authority.crl";
        // The served and the revoked certificate are issued alike and differ only in the call to
        // Revoke below, so a difference in outcome can come only from the content of the list.
        var certificate = kind switch
        {
            Certificate.NamesNoRevocationList => authority.Issue("localhost"),
            Certificate.RevocationListUnreachable => authority.Issue("localhost", refusing),
            Certificate.RevocationListServed or Certificate.Revoked => authority.Issue("localhost", authority.ListUrl),
            Certificate.Expired => authority.Issue("localhost", expired: true),
            Certificate.ForAnotherName => authority.Issue("mail.example.org"),
            _ => stranger.Issue("localhost"),
        };
        var warning = kind switch
        {
            Certificate.NamesNoRevocationList => "CN=localhost names no revocation list",
            Certificate.RevocationListUnreachable => $"the revocation list of CN=localhost could not be reached at {refusing}",
            _ => null,
        };
        if (kind == Certificate.Revoked)
            authority.Revoke(certificate);
        using var server = new LoopbackMailServer(certificate: certificate);
        // The host must be the name in the certificate. Start's default is a numeric address,
        // which would make every kind fail on its name.
        using var game = Start(new SmtpMailer(authority.Trust), server.Port, host: "localhost");

        ParentPlayer.SendFeedback(game, Parent, "Hello");

        Assert.Equal(Translations.Get(sent ? "feedback.sent" : "feedback.failed"), WaitForMessage(game));
        Assert.Equal(sent ? 1 : 0, server.Received.Count);
        if (warning is null)
            Assert.Empty(RevocationWarnings(game));
        else
            Assert.Contains(warning, Assert.Single(RevocationWarnings(game)));
        var errors = game.Host.TakeErrors();
        Assert.Equal(sent ? 0 : 1, errors.Count);
        // Assert.All passes on an empty list, so this line serves the accepted kinds too. The
        // count before it keeps a missing error from slipping through.
        Assert.All(errors, error => Assert.IsType<SslHandshakeException>(error.Exception?.InnerException));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_systems_own_trust_takes_a_servers_certificate_from_its_roots_and_refuses_one_meant_for_clients(
        bool forClients)
    {
        using var authority = new TestAuthority();
        using var roots = new TemporaryFolder();
        File.WriteAllText(roots["roots.pem"], authority.Trust[0].ExportCertificatePem());
        // An empty folder, given to the child both as its certificate directory and as its home,
        // so that no other roots are picked up from there.
        var noMoreRoots = Directory.CreateDirectory(roots["none"]).FullName;
        using var server = new LoopbackMailServer(certificate: authority.Issue("localhost", forClients: forClients));

        // The system's authorities are read once a process, so they are named to one of its own: only the test's root.
        string[] arguments = [typeof(SystemTrustHost).Assembly.Location, SystemTrustHost.Command, "localhost", $"{server.Port}"];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            Environment = { ["SSL_CERT_FILE"] = roots["roots.pem"], ["SSL_CERT_DIR"] = noMoreRoots, ["HOME"] = noMoreRoots },
        };
        using var sender = Process.Start(start)!;
        // Reading to the end comes before waiting for the exit, because a child that fills the
        // pipe of its standard error would block and never end.
        var said = await sender.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(2));
        var status = Waiting.ForExit(sender);

        Assert.True(status == (forClients ? 1 : 0), $"Exit status {status}:\n{said}");
        Assert.Equal(forClients ? 0 : 1, server.Received.Count);
        if (forClients)
            Assert.Contains(typeof(SslHandshakeException).FullName!, said);
        else
            Assert.Contains("CN=localhost names no revocation list", said);
    }

    [Fact]
    public void A_chain_whose_revocation_lists_never_answer_goes_out_within_seconds_with_a_warning_naming_them()
    {
        using var firewalled = new SilentServer();
        // Each certificate below the root names its own list, and both lists lie on a server that
        // does not reply, so the waits for them could add up.
        var (serverList, intermediateList) = (firewalled.Url("server.crl"), firewalled.Url("intermediate.crl"));
        using var authority = new TestAuthority();
        using var intermediate = authority.Delegate(intermediateList);
        // The mailer trusts the root alone, so the server has to present the intermediate
        // certificate for the chain to be built.
        using var server = new LoopbackMailServer(
            certificate: intermediate.Issue("localhost", serverList), intermediates: intermediate.Trust);
        using var game = Start(new SmtpMailer(authority.Trust), server.Port, host: "localhost");

        // Started after the game has arrived on the map, so the ten seconds cover the sending and
        // not the start.
        var clock = Stopwatch.StartNew();
        ParentPlayer.SendFeedback(game, Parent, "Hello");

        Assert.Equal(Translations.Get("feedback.sent"), WaitForMessage(game));
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
        Assert.Single(server.Received);
        // Both lists were asked for, rather than revocation left unchecked.
        Assert.True(firewalled.Taken >= 2, $"{firewalled.Taken} connections to the lists");
        var warning = Assert.Single(RevocationWarnings(game));
        Assert.Contains($"the revocation list of CN=localhost could not be reached at {serverList}", warning);
        Assert.Contains($"could not be reached at {intermediateList}", warning);
        Assert.Empty(game.Host.TakeErrors());
    }

    [Fact]
    public void A_slow_mail_still_arrives_after_the_child_has_left_the_map()
    {
        // Without this option, SetResult could run the server's continuation on the test's own
        // thread before returning.
        var slowness = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var server = new LoopbackMailServer { Delay = slowness.Task };
        var mailer = new WatchedMailer(new SmtpMailer(server.Trust));
        using var game = Start(mailer, server.Port);
        ParentPlayer.SendFeedback(game, Parent, "Hello");
        game.Wait(0.5f);
        // The link takes the game away from the map while the server still holds the mail back.
        // Arrive then returns to the map before the mail is released.
        game.Host.Platform.Links.Deliver("furlo://open?target=museum");
        game.Wait(1f);
        MapPlayer.Arrive(game);

        slowness.SetResult();
        // A failed task counts as completed too, so success is shown only by the received mail and
        // the absence of errors, after the game has had a second to take in the result.
        Waiting.Until("the mail to go out", () => mailer.Sending is { IsCompleted: true });
        game.Wait(1f);

        Assert.Single(server.Received);
        Assert.Empty(game.Host.TakeErrors());
    }

    private static RunningGame Start(
        IMailer mailer, int port, string password = LoopbackMailServer.Password, string host = "127.0.0.1")
    {
        var game = new RunningGame(new PlayOptions
        {
            Settings =
            {
                ["Mail:Server"] = host,
                ["Mail:Port"] = $"{port}",
                ["Mail:From"] = LoopbackMailServer.User,
                ["Mail:To"] = Support,
                ["Mail:Password"] = password,
            },
        }.AtLevel(Level));
        // The mailer is provided before the game reaches the map, and so before any test can open
        // the form.
        game.Host.Platform.Provide(mailer);
        MapPlayer.Arrive(game);
        return game;
    }

    // The server lives in real time, which the game's own patience knows nothing of.
    private static string WaitForMessage(RunningGame game)
    {
        // Each poll moves the game on by 0.2 seconds, since the box can appear only as the game's
        // own time passes. Once it is there, its text is returned.
        Waiting.Until("the message box", () =>
        {
            game.Wait(0.2f);
            return ParentPlayer.MessageOk(game) is not null;
        });
        return ParentPlayer.ReadMessage(game);
    }

    /// <summary>
    /// Picks the warnings by a phrase common to both causes, a list that is not named and one that
    /// cannot be reached, so callers can count them and then check the details.
    /// </summary>
    private static List<string> RevocationWarnings(RunningGame game) =>
    [
        .. game.Host.Logged
            .Where(entry => entry is { Level: LogLevel.Warning, Message: var text }
                && text.Contains("is revoked cannot be learned"))
            .Select(entry => entry.Message),
    ];

    private static string TextOf(MimeEntity part) => System.Text.Encoding.UTF8.GetString(BytesOf((MimePart)part));

    /// <summary>
    /// DecodeTo undoes the transfer encoding, such as base64, so the result is the content itself
    /// and not its form in transit.
    /// </summary>
    private static byte[] BytesOf(MimePart part)
    {
        using var bytes = new MemoryStream();
        part.Content!.DecodeTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// Passes the mail on unchanged and keeps the task, which gives a test something to wait for
    /// when no message box will tell it the outcome. Sending is null until the first mail.
    /// </summary>
    private sealed class WatchedMailer(IMailer mailer) : IMailer
    {
        public Task? Sending { get; private set; }

        public Task SendAsync(MailAccount account, OutgoingMail mail) => Sending = mailer.SendAsync(account, mail);
    }
}
