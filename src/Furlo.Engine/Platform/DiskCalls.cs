using System.Runtime.InteropServices;

namespace Furlo.Engine.Platform;

/// <summary>The calls to the file system that a save is made of, apart so that a test can watch their order.</summary>
internal class DiskCalls
{
    private const int ReadOnly = 0;

    // The errors by which fsync says that this file system cannot do it: EINVAL, and ENOTSUP or EOPNOTSUPP.
    private static readonly int[] Unsupported = OperatingSystem.IsMacOS() ? [22, 45, 102] : [22, 95];

    public static DiskCalls System { get; } = new();

    /// <summary>Makes the file afresh, for its owner only, and returns once its bytes are on the disk.</summary>
    public virtual void WriteNew(string path, byte[] bytes)
    {
        // One left behind by a save that was cut short would keep the mode it was made with.
        File.Delete(path);
        using var stream = new FileStream(path, OwnerOnly.Options(FileMode.CreateNew));
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Removes the file; one that is missing is no error.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Adds to the end of the file, which is made for its owner only where it is missing.</summary>
    public virtual void Append(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, OwnerOnly.Options(FileMode.Append));
        stream.Write(bytes);
    }

    /// <summary>Gives a file or a folder another name, replacing a file that had that name.</summary>
    public virtual void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    /// <summary>
    /// Brings the folder's list of names to the disk, so that a name given just before outlasts a power cut. Does nothing
    /// on Windows, or where the file system cannot do it.
    /// </summary>
    public virtual void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure(folder, Marshal.GetLastPInvokeError());

        try
        {
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && !Unsupported.Contains(error))
                throw Failure(folder, error);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string folder, int error) =>
        new($"The folder {folder} cannot be flushed: {Marshal.GetPInvokeErrorMessage(error)}");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
