using DataModels.UserData;
using Furlo.Playtest;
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
    private const int Level = 4;

    public enum Fault
    {
        WrongPassword,
        UntrustedCertificate,
        NoEncryption,
        DeadServer,
        MalformedReplyAddress,
    }

    [Fact]
    public void One_mail_arrives_whose_dump_restores_the_progress_and_holds_no_token()
    {
        var letter = "Привет!\nBcc: thief@example.org\n" + new string('x', 120);
        using var server = new LoopbackMailServer();
        MimeMessage mail;
        using (var game = Start(new SmtpMailer(server.Trust), server.Port))
        {
            Assets.All<UserAuthInfoConfig>().Single().SetInfo(new UserAuthInfo("provider", "7", Token, Parent));
            Assert.Equal(Token, game.Stored<UserAuthInfo>().OathToken);
            ParentPlayer.SendFeedback(game, Parent, letter);
            game.Tap(game.Find("Send")!);
            Assert.Equal(Translations.Get("feedback.sent"), WaitForMessage(game));

            mail = Assert.Single(server.Received);
            var (system, id) = (game.Host.Platform.Device.OperatingSystem, game.Stored<UserInfo>().appMetricaId);
            var version = typeof(SmtpMailer).Assembly.GetName().Version!.ToString(3);
            Assert.Equal($"{Parent}\n\r\n\ros{system}\n\rv:{version}\n\rid:{id}\n\r\n\r{letter}", TextOf(mail.BodyParts.First()));
        }

        Assert.Equal((LoopbackMailServer.User, Support, Parent), ($"{mail.From}", $"{mail.To}", $"{mail.ReplyTo}"));
        Assert.Equal(letter[..100].Replace('\n', ' '), mail.Subject);
        Assert.Empty(mail.Bcc);

        var attachment = (MimePart)Assert.Single(mail.Attachments);
        Assert.EndsWith(".dump", attachment.FileName);
        var dump = TivraEncoding.BytesToString(BytesOf(attachment));
        using var otherDevice = new RunningGame();
        Assets.All<UserFilesConfig>().Single().SetDataByEncryptedJson(dump);
        Assert.Equal(Level - 1, otherDevice.Stored<UserProgress>().UnlockedLevelIndex);
        Assert.Equal(letter, otherDevice.Stored<UserInfo>().message);
        Assert.Equal("", DumpModel.FromEncryptedString(dump)[nameof(UserAuthInfo)]?.value);
    }

    [Theory]
    [InlineData(Fault.WrongPassword, typeof(AuthenticationException))]
    [InlineData(Fault.UntrustedCertificate, typeof(SslHandshakeException))]
    [InlineData(Fault.NoEncryption, typeof(NotSupportedException))]
    [InlineData(Fault.DeadServer, typeof(System.Net.Sockets.SocketException))]
    [InlineData(Fault.MalformedReplyAddress, typeof(ParseException))]
    public void A_mail_that_does_not_go_out_ends_in_the_failure_message_and_is_kept(Fault fault, Type cause)
    {
        using var server = new LoopbackMailServer(offersTls: fault != Fault.NoEncryption);
        var password = fault == Fault.WrongPassword ? "battery-staple" : LoopbackMailServer.Password;
        using var game = Start(
            fault == Fault.UntrustedCertificate ? new SmtpMailer() : new SmtpMailer(server.Trust),
            fault == Fault.DeadServer ? LoopbackMailServer.FreePort() : server.Port,
            password);

        ParentPlayer.SendFeedback(game, fault == Fault.MalformedReplyAddress ? ".@" : Parent, "Hello");

        Assert.Equal(Translations.Get("feedback.failed"), WaitForMessage(game));
        Assert.Equal("Hello", game.Stored<UserInfo>().message);
        Assert.Empty(server.Received);
        Assert.Equal(fault == Fault.WrongPassword, !server.Passwords.IsEmpty);
        Assert.DoesNotContain(game.Host.Logged, entry => entry.ToString().Contains(password));
        Assert.IsAssignableFrom(cause, Assert.Single(game.Host.TakeErrors()).Exception);
    }

    [Fact]
    public void A_slow_mail_still_arrives_after_the_child_has_left_the_map()
    {
        var slowness = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var server = new LoopbackMailServer { Delay = slowness.Task };
        var mailer = new WatchedMailer(new SmtpMailer(server.Trust));
        using var game = Start(mailer, server.Port);
        ParentPlayer.SendFeedback(game, Parent, "Hello");
        MapPlayer.Launch(game, level: 1);

        slowness.SetResult();
        Waiting.Until("the mail to go out", () => mailer.Sending is { IsCompleted: true });
        game.Wait(1f);

        Assert.Single(server.Received);
        Assert.Empty(game.Host.TakeErrors());
    }

    private static RunningGame Start(IMailer mailer, int port, string password = LoopbackMailServer.Password)
    {
        var game = new RunningGame(new PlayOptions
        {
            Settings =
            {
                ["Mail:Server"] = "127.0.0.1",
                ["Mail:Port"] = $"{port}",
                ["Mail:From"] = LoopbackMailServer.User,
                ["Mail:To"] = Support,
                ["Mail:Password"] = password,
            },
        }.AtLevel(Level));
        game.Host.Platform.Provide(mailer);
        MapPlayer.Arrive(game);
        return game;
    }

    // The server lives in real time, which the game's own patience knows nothing of.
    private static string WaitForMessage(RunningGame game)
    {
        Waiting.Until("the message box", () =>
        {
            game.Wait(0.2f);
            return game.Find("MessageBox") is not null;
        });
        return ParentPlayer.ReadMessage(game);
    }

    private static string TextOf(MimeEntity part) => System.Text.Encoding.UTF8.GetString(BytesOf((MimePart)part));

    private static byte[] BytesOf(MimePart part)
    {
        using var bytes = new MemoryStream();
        part.Content!.DecodeTo(bytes);
        return bytes.ToArray();
    }

    private sealed class WatchedMailer(IMailer mailer) : IMailer
    {
        public Task? Sending { get; private set; }

        public Task SendAsync(MailAccount account, OutgoingMail mail) => Sending = mailer.SendAsync(account, mail);
    }
}
