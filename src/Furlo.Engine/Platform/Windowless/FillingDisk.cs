namespace Furlo.Engine.Platform;

/// <summary>The disk of a run without a window, which can run full while given files are written.</summary>
internal sealed class FillingDisk : DiskCalls
{
    public HashSet<string> Full { get; } = [];

    /// <summary>Whether the folder takes no new file, while the files in it can still be written.</summary>
    public bool Locked { get; set; }

    public override void WriteNew(string path, byte[] bytes)
    {
        if (Locked)
            throw Denied(path);

        var name = Path.GetFileName(path);
        if (!Full.Any(file => name == file + DiskFiles.UnfinishedSuffix))
        {
            base.WriteNew(path, bytes);
            return;
        }

        // As a disk that runs full does, it takes the first part of the file.
        base.WriteNew(path, bytes[..(bytes.Length / 2)]);
        throw NoSpace(path);
    }

    public override void Append(string path, byte[] bytes)
    {
        if (Locked && !File.Exists(path))
            throw Denied(path);
        if (Full.Contains(Path.GetFileName(path)))
            throw NoSpace(path);

        base.Append(path, bytes);
    }

    private static UnauthorizedAccessException Denied(string path) =>
        new($"Access to the path '{path}' is denied.", new IOException("Permission denied"));

    private static IOException NoSpace(string path) => new($"No space left on device : '{path}'");
}
