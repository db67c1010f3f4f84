/*
 * Builds one toggle for each entry of Translations.Languages and hands them, with the languages,
 * to a LanguageSettings component on the window's root. That component switches the language and
 * keeps the toggles in step; the code here gives the tiles their look and makes Furlo react when
 * one is clicked.
 */
using Furlo.Staging;
using MiniGames.Games.Trainer;

namespace GameMap.Staging;

/// <summary>The language window: Furlo beside a globe, and a tile for each language. Sizes are in pixels.</summary>
internal static class LanguageWindow
{
    private const float FirstTileY = 174f;
    private const float TilePitch = 96f;

    private static readonly Vector2 Size = new(900, 620);
    private static readonly Vector2 TileSize = new(400, 86);

    /// <summary>Each language goes by its own name, so that it can be found from any other.</summary>
    private static readonly Dictionary<string, string> OwnNames = new()
    {
        ["English"] = "English",
        ["Russian"] = "Русский",
        ["Spanish"] = "Español",
        ["German"] = "Deutsch",
        ["French"] = "Français",
    };

    public static LanguageSettings Add(SceneBuilder scene)
    {
        var window = Windows.Modal(scene, "LanguageWindow", Size, "language.title");
        var furlo = AddPicture(window.Body);
        // LanguageSettings matches toggles to languages by position, so the tiles must keep the
        // order of Translations.Languages, which fills _languages too.
        List<ToggleUI> tiles = [.. Translations.Languages.Select((language, line) => AddTile(window.Body, language, line))];
        foreach (var tile in tiles)
            tile.onClick += () => furlo.Animator.SetTrigger("True1");

        return window.Root.With(new LanguageSettings
        {
            _visibleAnimation = window.Root.With(new VisibleAnimation()),
            _closeButton = window.AddCloseButton(),
            _languageButtons = tiles,
            _languages = [.. Translations.Languages],
        });
    }

    private static Actor AddPicture(SceneObject body)
    {
        var picture = Vignette.Add(body, new(-218, -18));
        var globe = picture.AddSprite("parents/globe", new(1.1f, 2.5f));
        picture.Animate(Clips.Bob(globe).With(Clips.Sway(globe, 6f, 5f)), unscaled: true);
        return Cast.Furlo(picture, at: new(-0.9f, -4.5f)).Scaled(0.92f).Unscaled();
    }

    private static ToggleUI AddTile(SceneObject body, string language, int line)
    {
        var at = new Vector2(190, FirstTileY - TilePitch * line);
        var tile = Buttons.Toggle(body, language, TileSize, at, (on, off) => new ToggleUI { _onState = on, _offState = off });
        // The flag lies on the tile's face and must let the pointer through, or it would catch
        // taps meant for the toggle.
        tile.Face.AddImage($"parents/flag-{language.ToLowerInvariant()}", new(-132, 3)).BlocksPointer = false;
        // The lookup throws for a language that has no entry in OwnNames, so a new language needs
        // one.
        tile.Face.AddLabel(OwnNames[language], 38f, Palette.Ink, new(50, 4), box: new(250, 56)).Align = TextAlign.Left;
        return tile;
    }
}
