namespace Furlo.Desktop;

/// <summary>Which of SDL's video drivers the game asks for, from the displays that the session offers, and why.</summary>
internal static class VideoDriver
{
    /// <summary>The drivers to try in order, or null to leave the choice to SDL; and the reason, for the log.</summary>
    internal readonly record struct Choice(string? Drivers, string Why);

    private static readonly string[] Blind = ["offscreen", "dummy", "evdev"];

    /// <summary>Whether a driver shows nothing on any screen; the game refuses to start on one.</summary>
    internal static bool ShowsNothing(string? driver) => Blind.Contains(driver);

    /// <param name="drawsOnProcessor">
    /// Asked only where the answer changes the choice, since it may wait for the copy that asks about OpenGL.
    /// </param>
    internal static Choice Choose(Func<string, string?> variable, IEnumerable<string> builtIn, Func<bool> drawsOnProcessor)
    {
        if (variable("SDL_VIDEO_DRIVER") is { Length: > 0 } named)
            return new Choice(null, $"as SDL_VIDEO_DRIVER names {named}");

        string[] known = [.. builtIn];
        if (!known.Contains("wayland"))
            return new Choice(null, "as SDL chooses");

        // Trying a Wayland display that is not there only fills standard error with the Wayland library's complaints.
        if (!HasWaylandDisplay(variable))
            return new Choice(string.Join(',', known.Where(driver => driver != "wayland" && !ShowsNothing(driver))), "since the session has no Wayland display");

        if (variable("DISPLAY") is not { Length: > 0 })
            return new Choice(null, "as SDL chooses, since the session has no X display beside Wayland");

        // SDL has no pixels of its own for a Wayland window, and shows them through OpenGL, which is then software too.
        // Wayland stays behind X, for an X display that cannot be reached.
        return drawsOnProcessor()
            ? new Choice("x11,wayland", "since the game draws on the processor, which SDL shows without OpenGL under X11 alone")
            : new Choice(null, "as SDL chooses, since the game draws with OpenGL");
    }

    /// <summary>Whether there is a Wayland display to connect to, looked for where the Wayland library looks.</summary>
    internal static bool HasWaylandDisplay(Func<string, string?> variable)
    {
        if (variable("WAYLAND_SOCKET") is { Length: > 0 })
            return true;

        var name = variable("WAYLAND_DISPLAY") is { Length: > 0 } given ? given : "wayland-0";
        if (Path.IsPathRooted(name))
            return File.Exists(name);

        return variable("XDG_RUNTIME_DIR") is { Length: > 0 } runtimeFolder && File.Exists(Path.Combine(runtimeFolder, name));
    }

    /// <summary>The displays that the session names, for a start that found none of them.</summary>
    internal static string DisplaysNamed(Func<string, string?> variable)
    {
        var x = variable("DISPLAY") is { Length: > 0 } display ? $"DISPLAY={display}" : null;

        // Without either variable the Wayland library takes wayland-0 in the runtime folder.
        var wayland = variable("WAYLAND_DISPLAY") is { Length: > 0 } named ? $"WAYLAND_DISPLAY={named}"
            : variable("WAYLAND_SOCKET") is { Length: > 0 } socket ? $"WAYLAND_SOCKET={socket}"
            : HasWaylandDisplay(variable) ? "the default Wayland display wayland-0, as WAYLAND_DISPLAY is not set"
            : null;
        return x is null && wayland is null
            ? "neither DISPLAY nor WAYLAND_DISPLAY is set"
            : $"tried {x ?? "no DISPLAY"}, {wayland ?? "no WAYLAND_DISPLAY"}";
    }
}
