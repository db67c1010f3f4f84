using System.Text;
using SDL;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>
/// Shows the line that refuses a start where no terminal shows it, as for a game started from the desktop's menu: in
/// SDL's message box, which needs no window of the game's own, on whatever display opens.
/// </summary>
internal static unsafe class RefusalBox
{
    // SDL's box breaks its text only at line breaks; a line of a path and a reason would be wider than a screen.
    private const int LineLength = 80;

    /// <summary>Waits for the box to be closed; returns at once from a terminal, without a display, or without SDL.</summary>
    public static void Show(string line)
    {
        if (!Console.IsErrorRedirected)
            return;

        try
        {
            // A library cut short could kill the process as it is loaded, as a missing one cannot: with one, the line
            // stays alone.
            if (PublishedFiles.Lacking(AppContext.BaseDirectory, topLevelOnly: true) is [])
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Broken(line), null);
        }
        catch (Exception error) when (error is DllNotFoundException or StartupException)
        {
        }
    }

    /// <summary>The line broken between words into lines of at most <see cref="LineLength"/>, but for a longer word.</summary>
    private static string Broken(string line)
    {
        var text = new StringBuilder(line.Length);
        var lineStart = 0;
        foreach (var word in line.Split(' '))
        {
            if (text.Length > lineStart && text.Length - lineStart + 1 + word.Length > LineLength)
            {
                text.Append('\n');
                lineStart = text.Length;
            }
            else if (text.Length > lineStart)
            {
                text.Append(' ');
            }

            text.Append(word);
        }

        return text.ToString();
    }
}
