/*
 * Builds the number pad: a stand, ten digit keys and the Clear and Apply keys, in three columns
 * and four rows. The keys are made first, since the show and hide clips are then composed from
 * whatever hangs under the body. The clips switch only the body, while the pad itself carries the
 * animation and the NumPadSprites. MakeButton also serves the backspace of the task line.
 */
using Furlo.Staging;
using Tivra.Game.Interactions;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The number pad on its stand.</summary>
internal static class Keypad
{
    public static readonly Vector2 At = new(7.1f, -2.1f);

    private static readonly Vector2 Pitch = new(2.45f, 2.2f);

    public static NumPadSprites Add(SceneObject station)
    {
        Forest.AddPond(station);
        var pad = station.AddGroup("Pad", At);
        var body = pad.Add("Body");
        // Must stay the body's first child: the clips below take every child after it for a key.
        var stand = body.AddSprite("trainer/pad");

        // Counts from the top left, so 7 gets column 0, row 2; 0 goes below, between Clear and
        // Apply.
        for (var digit = 1; digit <= 9; digit++)
            AddDigit(body, digit, column: (digit - 1) % 3, row: (digit - 1) / 3);
        var clear = AddCommand(body, "Clear", "key-clear", "cross", column: 0);
        AddDigit(body, 0, column: 1, row: 3);
        var apply = AddCommand(body, "Apply", "key-apply", "tick", column: 2);

        // Each key grows in its own place: the hand is aimed at one before the pad has opened.
        var keys = body.Transform.Children.Skip(1).ToArray();
        var show = Clips.PopIn(stand, 0.25f).At(0.08f, Clips.Stagger(0.012f, keys.Select(key => Clips.PopIn(key, 0.2f))));
        // Keys are siblings of the stand and do not shrink with it, so each gets its own scaling,
        // over at 0.12 s, before the stand's 0.2 s.
        var hide = Clips.PopOut(stand, 0.2f).With(keys.Select(key => new Clip().Scale(key, (0, 1), (0.12f, 0))));
        pad.Animate(Graphs.Visibility(show.Active(body), hide.Active(body, to: hide.Length)));
        var shown = pad.With(new VisibleAnimation());
        return pad.With(new NumPadSprites { _apply = apply, _clear = clear, _visibleAnimation = shown });
    }

    /// <summary>Makes a picture a button that sounds as it is pressed.</summary>
    public static SpriteButton MakeButton(SpriteRenderer picture, string sound)
    {
        // Takes the picture's size as it is now, so resize a picture before making it a button.
        picture.With(new RectCollider { Size = picture.Size });
        picture.SceneObject.AddPressFeedback(picture.Add("Face"), sound);
        return picture.With(new SpriteButton());
    }

    private static void AddDigit(SceneObject body, int digit, int column, int row)
    {
        var key = AddKey(body, "Key", "key", column, row, "ui/type");
        key.Face.AddLabel($"{digit}", 1.25f, Palette.Ink, new(0f, 0.1f));
        key.With(new NumPadDigit { _digit = digit, _button = key });
    }

    private static SpriteButton AddCommand(SceneObject body, string name, string picture, string icon, int column)
    {
        var key = AddKey(body, name, picture, column, row: 3, "ui/press");
        key.Face.AddSprite($"ui/icons/{icon}", new(0f, 0.08f));
        return key;
    }

    /// <summary>
    /// Rows count downwards while y grows upwards: key 1 lands at (-2.45, 3.37) and key 0 at (0,
    /// -3.23) from the pad's middle.
    /// </summary>
    private static SpriteButton AddKey(SceneObject body, string name, string picture, int column, int row, string sound) =>
        MakeButton(body.Add(name, new Vector2(column - 1, 1.53f - row) * Pitch).AddSprite($"trainer/{picture}"), sound);
}
