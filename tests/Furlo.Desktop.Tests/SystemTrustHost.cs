using Tivra.Game.UserData.UserSaves;
using Tivra.Storage.UserFiles;

namespace Furlo.Desktop.Tests;

/// <summary>
/// The entry of this assembly when it is run as a program of its own, which the test runner never does. It sends one mail
/// as the game does, trusting what the system trusts: a process reads the system's authorities once, from its environment
/// (SSL_CERT_FILE), so a test that names its own must start a process for them.
/// </summary>
internal static class SystemTrustHost
{
    public const string Command = "send-with-the-systems-trust";

    /// <returns>0 once the server has taken the mail; 1, with the reason on standard error, if it has not.</returns>
    public static int Main(string[] args)
    {
        if (args is not [Command, var server, var port])
            return 2;

        Log.Written += entry => Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        var account = new MailAccount(server, int.Parse(port), LoopbackMailServer.User, LoopbackMailServer.Password);
        var mail = new OutgoingMail(LoopbackMailServer.User, "help@furlo.test", "", "Hello", "Hello",
            new DumpFileAttachment("a.dump", [1, 2, 3]));
        try
        {
            new SmtpMailer().SendAsync(account, mail).GetAwaiter().GetResult();
            return 0;
        }
        catch (Exception error)
        {
            // Whole, with the cause that a failure of the server's wraps.
            Console.Error.WriteLine(error);
            return 1;
        }
    }
}
