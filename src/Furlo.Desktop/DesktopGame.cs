using System.Runtime.InteropServices;
using App;
using Tivra.Auth;
using Tivra.Game.UserData.UserSaves;
using Tivra.LocalNotifications;

namespace Furlo.Desktop;

/// <summary>Puts the game together for the desktop, and runs it until its window is closed.</summary>
internal static class DesktopGame
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "furlo");

    /// <exception cref="StartupException">The data folder, the settings or the display cannot be used.</exception>
    public static void Run(string dataFolder, string link)
    {
        using var folderLock = DataFolderLock.TakeOrHandOver(dataFolder, link);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"furlo: the game is already running in {dataFolder}");
            return;
        }

        // From here on a failure is kept in the log too: a game started from the desktop's menu has no terminal.
        var files = new DiskFiles(dataFolder);
        using var log = new LogWriter(files);
        try
        {
            Play(files, folderLock, link);
            Log.Info("Furlo has ended cleanly");
        }
        catch (StartupException error)
        {
            log.WriteToFile(new LogEntry(LogLevel.Error, $"Cannot start: {error.Message}"));
            throw;
        }
        catch (Exception error) when (IncompleteCopy.Explain(error) is { } missing)
        {
            log.WriteToFile(new LogEntry(LogLevel.Error, $"Cannot start: {missing.Message}"));
            throw missing;
        }
        catch (Exception error)
        {
            log.WriteToFile(new LogEntry(LogLevel.Exception, error.Message, error));
            throw;
        }
    }

    private static void Play(DiskFiles files, DataFolderLock folderLock, string link)
    {
        // A signal that comes while the game starts ends it once it has started, and never midway.
        using var quit = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);

        // The content's files are checked while the display opens, and the start waits for them before it opens its
        // window or writes anything but the log. Where one is missing or differs, that is the reason given, whatever
        // else fails meanwhile.
        var copy = IncompleteCopy.Check();
        try
        {
            Play(files, folderLock, link, copy, quit.Token);
        }
        catch (Exception) when (copy.Refusal() is { } refusal)
        {
            throw refusal;
        }

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            Log.Info($"Ending, as {signal.Signal} asks");
            quit.Cancel();
        }
    }

    private static void Play(DiskFiles files, DataFolderLock folderLock, string link, IncompleteCopy.Checking copy, CancellationToken quit)
    {
        var settings = SettingsReader.Read(files);
        var drawing = DrawingPathOf(settings);
        using var probe = drawing == DrawingPath.Automatic ? RendererProbe.Start() : null;
        DrawSurface.WarmUp();
        // Only a session that offers both Wayland and X waits here for the copy's answer, which tells the driver to take.
        using var display = new Display(() => drawing == DrawingPath.Processor || probe?.Wait().KeepsOpenGlOut == true);
        copy.Wait();
        using var runtime = new Runtime(CreatePlatform(files, settings, display, link));
        using var window = new GameWindow(display, drawing, probe: probe);
        using var speakers = Speakers.Open();
        using var signIn = new BrowserSignIn(runtime.Platform.Urls);

        var loop = new GameLoop(window, speakers, folderLock);
        using var quitting = quit.Register(loop.Quit);

        var version = typeof(DesktopGame).Assembly.GetName().Version?.ToString(3);
        Log.Info($"Furlo {version} on {runtime.Platform.Device.OperatingSystem}");
        SceneManager.SceneLoaded += scene => Log.Info($"Scene loaded: {scene}");
        SceneManager.SceneUnloaded += scene => Log.Info($"Scene unloaded: {scene}");
        runtime.Platform.Provide<IMailer>(new SmtpMailer());
        runtime.Platform.Provide<IBrowserSignIn>(signIn);
        if (OperatingSystem.IsLinux())
        {
            var reminders = new PendingReminders(files, AutostartEntry.UserFolder);
            runtime.Platform.Provide<INotificationScheduler>(new ReminderScheduler(reminders, runtime));
        }

        FurloGame.Start();
        loop.Run();
    }

    /// <summary>The setting <c>Drawing:Path</c>, which tells what to draw with; a value that is none of them is warned of.</summary>
    public static DrawingPath DrawingPathOf(OutsideSettings settings)
    {
        const string Key = "Drawing:Path";
        var given = settings.Get(Key, nameof(DrawingPath.Automatic));
        if (Enum.TryParse<DrawingPath>(given, ignoreCase: true, out var path) && Enum.IsDefined(path))
            return path;

        Log.Warning($"The setting {Key} is none of Automatic, OpenGl and Processor; drawing as it comes");
        return DrawingPath.Automatic;
    }

    private static PlatformServices CreatePlatform(IFiles files, OutsideSettings settings, Display display, string link) => new()
    {
        Clock = new SystemClock(),
        Files = files,
        Device = new DeviceInfo(files)
        {
            Language = SystemLanguage.Read(),
            DisplaySize = display.Size / display.Scale,
            Dpi = DeviceInfo.BaseDpi * display.Scale,
        },
        Settings = settings,
        Urls = new UrlOpener(address => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri)),
        Web = new HttpWeb(),
        Clipboard = new SystemClipboard(),
        Links = new DeepLinks(GameLinks.Take(link) ?? ""),
    };
}
