namespace Furlo.Engine.Platform;

public sealed partial class WindowlessHost
{
    private readonly List<string> _openedUrls = [];
    private readonly FillingDisk _disk = new();
    private TemporaryFolder? _ownDataFolder;

    public PlatformServices Platform => Runtime.Platform;

    /// <summary>Moves on with every frame.</summary>
    public ManualClock Clock => (ManualClock)Platform.Clock;

    public LoopbackWeb Web { get; } = new();

    /// <summary>
    /// Files in the data folder, by name, whose writes fail as on a full disk: a replacement with part of its new bytes
    /// written, an addition to a journal with none. Empty at first; a test adds and removes names as it goes.
    /// </summary>
    public ISet<string> FullDiskFor => _disk.Full;

    /// <summary>
    /// Whether the data folder takes no new file, as one whose permissions forbid it while its files stay writable: every
    /// save then fails as it begins, as does a journal that has no file yet. False at first.
    /// </summary>
    public bool DataFolderLocked
    {
        get => _disk.Locked;
        set => _disk.Locked = value;
    }

    /// <summary>The addresses that a browser would have shown.</summary>
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    private PlatformServices CreatePlatform(WindowlessOptions options)
    {
        var files = new DiskFiles(options.DataFolder ?? (_ownDataFolder = new TemporaryFolder()).Path, _disk);
        return new PlatformServices
        {
            Clock = new ManualClock(options.StartTime),
            Files = files,
            Device = new DeviceInfo(files) { Language = options.Language, DisplaySize = options.DisplaySize, Dpi = options.Dpi },
            Settings = new OutsideSettings(options.Settings),
            Urls = new UrlOpener(RecordUrl),
            Web = Web,
            Clipboard = new MemoryClipboard(),
            Links = new DeepLinks(options.LaunchLink),
            Content = options.Content,
        };
    }

    private bool RecordUrl(Uri address)
    {
        _openedUrls.Add(address.AbsoluteUri);
        return true;
    }
}
