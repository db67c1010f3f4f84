using System.Text.RegularExpressions;
using SkiaSharp;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>
/// Words for a game whose folder is not whole, as when the executable alone is copied elsewhere. A native library is
/// loaded where it is first called, so the game calls each of those it needs from the start once, here.
/// </summary>
internal static partial class IncompleteCopy
{
    /// <summary>
    /// Checks the folder's own files and libraries, and begins to check the rest of its files on another thread, for
    /// the start to wait for before it opens its window or writes to the data folder.
    /// </summary>
    /// <exception cref="StartupException">A library or the content is not beside the executable, or cannot be loaded.</exception>
    public static Checking Check()
    {
        // A library cut short can kill the process as it is loaded, so the sizes of the folder's own files come before
        // any library is called. Where one differs, the rest is looked at here too, so that the line names all of them.
        var folder = AppContext.BaseDirectory;
        var listed = PublishedFiles.Listed(folder);
        if (PublishedFiles.Lacking(folder, listed.Where(file => file.IsTopLevel)) is [_, ..])
            throw Missing([.. PublishedFiles.Lacking(folder, listed)]);

        // Several hundred files of content, which the start has no use for until its first scene.
        var rest = Task.Run(() =>
            PublishedFiles.Lacking(folder, listed.Where(file => !file.IsTopLevel)) is [_, ..] lacking ? Missing([.. lacking]) : null);

        var checking = new Checking(rest);
        try
        {
            string?[] missing =
            [
                MissingLibrary(static () => SDL_GetVersion()),
                MissingLibrary(static () => _ = SkiaSharpVersion.Native),
                Directory.Exists(ContentFolder.Shipped.Root) ? null : $"{Path.GetFileName(ContentFolder.Shipped.Root)}/",
            ];
            if (missing.OfType<string>().ToArray() is [_, ..] parts)
                throw Missing(parts);
        }
        catch (Exception) when (checking.Refusal() is { } refusal)
        {
            throw refusal;
        }

        return checking;
    }

    /// <summary>The check of a copy's content, under way.</summary>
    public sealed class Checking(Task<StartupException?> rest)
    {
        /// <summary>Waits for the check to end.</summary>
        /// <exception cref="StartupException">A file of the content is missing or differs from the list.</exception>
        public void Wait()
        {
            if (rest.GetAwaiter().GetResult() is { } refusal)
                throw refusal;
        }

        /// <summary>
        /// Waits for the check to end, and gives the refusal of a copy whose content is not whole, to take the place of
        /// whatever else failed meanwhile; null where the content is whole or the check itself failed.
        /// </summary>
        public StartupException? Refusal()
        {
            Task.WaitAny(rest);
            return rest.IsCompletedSuccessfully ? rest.Result : null;
        }
    }

    /// <summary>The reason to give where a library of the game's own could not be loaded; null for any other failure.</summary>
    public static StartupException? Explain(Exception error) =>
        NotFound(error) is { } notFound ? CannotLoad(notFound) ?? Missing([LibraryOf(notFound)]) : null;

    /// <summary>The library that the call could not find beside the executable, or null where it found every one.</summary>
    /// <exception cref="StartupException">The library is there but cannot be loaded, or another that it needs.</exception>
    private static string? MissingLibrary(Action call)
    {
        try
        {
            call();
            return null;
        }
        catch (Exception error) when (NotFound(error) is { } notFound)
        {
            return CannotLoad(notFound) is { } reason ? throw reason : LibraryOf(notFound);
        }
    }

    private static string LibraryOf(DllNotFoundException notFound) =>
        NameOf(notFound) ?? "a library";

    private static string? NameOf(DllNotFoundException notFound) =>
        QuotedName().Match(notFound.Message) is { Success: true } quoted ? quoted.Groups[1].Value : null;

    /// <summary>Where the library lies beside the executable, why it does not load; null where it is missing.</summary>
    private static StartupException? CannotLoad(DllNotFoundException notFound) => NameOf(notFound) is { } name && LiesInFolder(name)
        ? new StartupException($"its library {name} cannot be loaded, or another that it needs: {WhyNotLoaded(notFound.Message)}")
        : null;

    /// <summary>A library's absence, which the runtime may wrap in the failure of a type that needs it.</summary>
    private static DllNotFoundException? NotFound(Exception? error) =>
        error is null ? null : error as DllNotFoundException ?? NotFound(error.InnerException);

    private static StartupException Missing(string[] parts) => new(
        $"the game in {AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)} is not whole: it lacks {Listed(parts)}. " +
        "The published folder must stay whole: copy all of it, not the executable alone.");

    /// <summary>The parts in words, the first few by name.</summary>
    private static string Listed(string[] parts)
    {
        const int Named = 3;
        string[] words = parts.Length <= Named
            ? parts
            : [.. parts[..Named], $"{parts.Length - Named} more"];
        return words.Length == 1 ? words[0] : $"{string.Join(", ", words[..^1])} and {words[^1]}";
    }

    /// <summary>Whether a file of the library lies beside the executable, in which case something else is amiss.</summary>
    private static bool LiesInFolder(string library)
    {
        var folder = AppContext.BaseDirectory;
        var runtimes = Path.Combine(folder, "runtimes");
        var files = Directory.EnumerateFiles(folder).Concat(
            Directory.Exists(runtimes) ? Directory.EnumerateFiles(runtimes, "*", SearchOption.AllDirectories) : []);
        return files.Select(Path.GetFileName).Any(name =>
            name == library || name == $"{library}.dll" || name == $"lib{library}.dylib" || name == $"lib{library}.so" ||
            name == $"{library}.so" || name!.StartsWith($"lib{library}.so.", StringComparison.Ordinal));
    }

    /// <summary>The runtime's first sentence, and the system's reason for the first file that it tried.</summary>
    private static string WhyNotLoaded(string message)
    {
        var lines = message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var first = lines.ElementAtOrDefault(0) ?? "";
        var sentence = first.IndexOf(". ", StringComparison.Ordinal) is var end and > 0 ? first[..(end + 1)] : first;
        return lines.Length > 1 ? $"{sentence} {lines[1]}" : sentence;
    }

    [GeneratedRegex("'([^']+)'")]
    private static partial Regex QuotedName();
}
