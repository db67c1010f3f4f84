using System.CommandLine;
using Furlo.Desktop;

const int FailureExitCode = 1;
const int UsageExitCode = 2;

// A copy that the game starts to ask about OpenGL, before anything else is loaded.
if (args is [RendererProbe.Argument])
    return RendererProbe.Tell();

var link = new Argument<string>("link")
{
    Description = "A link to follow, such as furlo://open?target=x",
    Arity = ArgumentArity.ZeroOrOne,
};
link.Validators.Add(argument =>
{
    // The parser takes any word that it does not know for the link.
    if (argument.Tokens is [{ Value: ['-', ..] option }])
        argument.AddError($"Unknown option '{option}'.");
});
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where progress, settings and the log are kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => DesktopGame.DefaultDataFolder,
};
dataFolder.Validators.Add(given =>
{
    if (given.GetValueOrDefault<string>() is "")
        given.AddError("--data-dir was given an empty path: name a folder, or leave the option out.");
});
var remind = new Option<bool>("--remind") { Description = "Show the reminder that is due, if any, and exit without a window" };
var command = new RootCommand("Furlo, a maths game for young children") { link, dataFolder, remind };
command.SetAction(given =>
{
    if (given.GetValue(remind))
        RemindCommand.Run(given.GetRequiredValue(dataFolder));
    else
        DesktopGame.Run(given.GetRequiredValue(dataFolder), given.GetValue(link) ?? "");
});

var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
if (parsed.Errors.Count > 0)
    return Refuse($"{string.Join(' ', parsed.Errors.Select(error => error.Message))} Try --help.", UsageExitCode);

try
{
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException error)
{
    return Refuse(error.Message, FailureExitCode);
}

// A reminder at log-in opens no window, and so no box either.
int Refuse(string reason, int exitCode)
{
    var line = $"furlo: {reason}";
    Console.Error.WriteLine(line);
    if (!parsed.GetValue(remind))
        RefusalBox.Show(line);
    return exitCode;
}
