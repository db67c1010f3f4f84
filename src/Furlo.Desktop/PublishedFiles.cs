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
    public static List<string> Lacking(string folder, bool topLevelOnly = false)
    {
        var lacking = new List<string>();
        foreach (var (path, size) in Read(folder))
        {
            if (topLevelOnly && path.Contains('/'))
                continue;

            var part = Lack(folder, path, size);
            if (part is not null && !lacking.Contains(part))
                lacking.Add(part);
        }

        return lacking;
    }

    private static IEnumerable<(string Path, long Size)> Read(string folder)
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
        var entries = new List<(string, long)>(lines.Length);
        foreach (var line in lines[..^1])
        {
            if (line.StartsWith('#'))
                continue;
            if (line.IndexOf(' ') is var space and > 0 && long.TryParse(line.AsSpan(0, space), out var size) && space < line.Length - 1)
                entries.Add((line[(space + 1)..], size));
            else
                entries.Add((ListName, -1));
        }

        if (lines[^1] != "")
            entries.Add((ListName, -1));
        return entries;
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
