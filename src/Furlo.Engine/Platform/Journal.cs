using System.Text;

namespace Furlo.Engine.Platform;

/// <summary>
/// An append-only text file of bounded size. At half the bound it becomes the ".old" file beside it and starts afresh,
/// so the two together hold the latest lines.
/// </summary>
public sealed class Journal
{
    private const string OlderSuffix = ".old";

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly int _maxFileBytes;
    private readonly DiskCalls _disk;

    public Journal(string path, int maxBytes)
        : this(path, maxBytes, DiskCalls.System)
    {
    }

    internal Journal(string path, int maxBytes, DiskCalls disk)
    {
        _path = path;
        _maxFileBytes = maxBytes / 2;
        _disk = disk;
    }

    /// <summary>May be called from any thread. A line too long for the file is cut short.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (bytes.Length > _maxFileBytes)
        {
            // Not inside a character: the bytes that continue one all start with the bits 10.
            var cut = _maxFileBytes - 1;
            while (cut > 0 && (bytes[cut] & 0xC0) == 0x80)
                cut--;
            bytes = [.. bytes.AsSpan(0, cut), (byte)'\n'];
        }

        lock (_gate)
        {
            var file = new FileInfo(_path);
            if (file.Exists && file.Length + bytes.Length > _maxFileBytes)
                _disk.Move(_path, _path + OlderSuffix);

            _disk.Append(_path, bytes);
        }
    }
}
