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
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.", new IOException("Permission denied"));

        var name = Path.GetFileName(path);
        if (!Full.Any(file => name == file + DiskFiles.UnfinishedSuffix))
        {
            base.WriteNew(path, bytes);
            return;
        }

        // As a disk that runs full does, it takes the first part of the file.
        base.WriteNew(path, bytes[..(bytes.Length / 2)]);
        throw new IOException($"No space left on device : '{path}'");
    }
}
