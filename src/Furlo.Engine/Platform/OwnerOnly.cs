namespace Furlo.Engine.Platform;

/// <summary>
/// On Linux and macOS, the data folder and what the game makes in it are for their owner's eyes only: the stored files'
/// key lies beside them. Each is made so from the start, never opened up and closed later. Windows keeps its own rules.
/// </summary>
public static class OwnerOnly
{
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;
    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Options for a stream that, if it makes its file, makes it readable by its owner only.</summary>
    public static FileStreamOptions Options(
        System.IO.FileMode mode, FileAccess access = FileAccess.Write, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return options;
    }

    /// <summary>Makes the folder if it is missing, or takes away what others may do in it, and gives its full path.</summary>
    /// <remarks>The folders above it are made as any other program would make them.</remarks>
    public static string MakeFolder(string path)
    {
        var folder = Path.GetFullPath(path);
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(folder).FullName;

        if (Path.GetDirectoryName(folder) is { } parent)
            Directory.CreateDirectory(parent);
        var made = Directory.CreateDirectory(folder, FolderMode);
        if ((made.UnixFileMode & Others) != 0)
        {
            try
            {
                made.UnixFileMode &= ~Others;
            }
            catch (UnauthorizedAccessException)
            {
                // Another user's folder, which this one may still write in: it keeps the mode that its owner gave it.
            }
        }
        return made.FullName;
    }
}
