namespace Furlo.Desktop;

/// <summary>
/// The list of the files that the game needs, with their sizes, which publishing writes beside the executable, so that
/// a copy cut short, by a full disk or a stick pulled out, is refused at the start rather than found out midway, or not
/// at all. A build run from the source tree has no list, and is not checked.
/// </summary>
/// <remarks>Each line is a size in bytes, a space and a path below the folder with <c>/</c> between its parts; a line
/// that starts with <c>#</c> is a comment.</remarks>
internal static class PublishedFiles
{
    public const string ListName = "furlo.files";

    /// <summary>
    /// What the folder lacks of the list, in its order: the path of a missing file, or of the outermost missing folder
    /// that holds it, as <c>content/</c>; a file of another size, as <c>all of</c> it where it is shorter.
    /// </summary>
    /// <exception cref="StartupException">The list cannot be read.</exception>
    public static List<string> Lacking(string folder, bool topLevelOnly = false) =>
        Lacking(folder, topLevelOnly ? Listed(folder).Where(file => file.IsTopLevel) : Listed(folder));

    /// <summary>What the folder lacks of the given files of its list, in their order.</summary>
    public static List<string> Lacking(string folder, IEnumerable<Listing> files)
    {
        var lacking = new List<string>();
        foreach (var (path, size) in files)
        {
            var part = Lack(folder, path, size);
            if (part is not null && !lacking.Contains(part))
                lacking.Add(part);
        }

        return lacking;
    }

    /// <summary>The files that the list names, in its order; none where there is no list.</summary>
    /// <exception cref="StartupException">The list cannot be read.</exception>
    public static List<Listing> Listed(string folder)
    {
        var listPath = Path.Combine(folder, ListName);
        string text;
        try
        {
            text = File.ReadAllText(listPath);
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (Exception error) when (OutsideFailure.IsRefusal(error))
        {
            throw new StartupException($"cannot read {listPath}: {error.Message}");
        }

        // A list cut short ends within a line, which then says nothing; the list itself is a part that the copy lacks.
        var lines = text.Split('\n');
        var entries = new List<Listing>(lines.Length);
        foreach (var line in lines[..^1])
        {
            if (line.StartsWith('#'))
                continue;
            if (line.IndexOf(' ') is var space and > 0 && long.TryParse(line.AsSpan(0, space), out var size) && space < line.Length - 1)
                entries.Add(new Listing(line[(space + 1)..], size));
            else
                entries.Add(new Listing(ListName, -1));
        }

        if (lines[^1] != "")
            entries.Add(new Listing(ListName, -1));
        return entries;
    }

    /// <summary>A file that the list names, with the size that it was published at; -1 for a line that says nothing.</summary>
    public readonly record struct Listing(string Path, long Size)
    {
        /// <summary>Whether the file lies in the folder itself, as the executable and its libraries do.</summary>
        public bool IsTopLevel => !Path.Contains('/');
    }

    private static string? Lack(string folder, string path, long size)
    {
        if (size < 0)
            return path;

        // One stat a file, where it is no link.
        var file = new FileInfo(Path.Combine(folder, path.Replace('/', Path.DirectorySeparatorChar)));
        if (file.Exists && file.Attributes.HasFlag(FileAttributes.ReparsePoint))
            file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        if (!file.Exists)
            return OutermostMissing(folder, path);

        return file.Length == size ? null : file.Length < size ? $"all of {path}" : $"{path} as published";
    }

    /// <summary>The path, or the first of the folders on its way that is missing, with a slash after it.</summary>
    private static string OutermostMissing(string folder, string path)
    {
        for (var slash = path.IndexOf('/'); slash > 0; slash = path.IndexOf('/', slash + 1))
        {
            if (!Directory.Exists(Path.Combine(folder, path[..slash])))
                return path[..(slash + 1)];
        }

        return path;
    }
}
