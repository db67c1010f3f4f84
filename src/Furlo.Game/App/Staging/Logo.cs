/*
 * Builds the splash logo under a given root and offers its entrance and exit as clips. The
 * constructor creates the pieces and keeps their holders; Show and Hide only compose clips over
 * those holders, and the caller's animator plays them. The idle floating runs on its own from the
 * moment a piece is built, whether or not the logo is showing.
 */
using Furlo.Staging;

namespace App.Staging;

/// <summary>The game's name in five bouncing letters, with the four signs of arithmetic around it and the motto below.</summary>
internal sealed class Logo
{
    private const float LetterStep = 0.1f;
    private const float BurstTime = 0.65f;

    private static readonly (string Picture, Vector2 At, float Degrees)[] Letters =
    [
        ("logo-f", new(-7.1f, 0f), 5f),
        ("logo-u", new(-3.55f, 0.15f), 2f),
        ("logo-r", new(-0.1f, 0.25f), 0f),
        ("logo-l", new(2.65f, 0.15f), -2f),
        ("logo-o", new(5.95f, 0.05f), -5f),
    ];

    private static readonly (string Picture, Vector2 At, float Degrees)[] Signs =
    [
        ("sign-plus", new(-10.6f, 1.2f), 14f),
        ("sign-minus", new(-10.5f, 4.3f), -8f),
        ("sign-times", new(8.7f, -1.8f), -8f),
        ("sign-divide", new(10.5f, 4.7f), -14f),
    ];

    private readonly SceneObject[] _letters;
    private readonly SceneObject[] _signs;
    private readonly SceneObject _motto;
    private readonly ParticleEmitter _sparkles;

    public Logo(SceneObject root)
    {
        _motto = AddMotto(root);
        _letters = AddFloating(root, Letters, height: 0.1f, sway: 1.5f);
        _signs = AddFloating(root, Signs, height: 0.14f, sway: 8f);
        // The sparkles hang on the last letter's holder, so the letters must exist before this
        // step.
        _sparkles = Effects.Sparkles(_letters[^1], at: new(0, 1.6f), count: 28);
    }

    /// <summary>
    /// Letters start 0.1 seconds apart, the fifth at 0.4. The burst at 0.65 therefore begins while
    /// that letter is still popping in, and brings the motto, the sparkles and the first sign
    /// together.
    /// </summary>
    public Clip Show() => Clips.Stagger(LetterStep, _letters.Select(letter => Clips.PopIn(letter, 0.45f).With(Clips.Hop(letter))))
        .At(BurstTime, Clips.Stagger(LetterStep, _signs.Select(sign => Clips.PopIn(sign))))
        .At(BurstTime, Clips.PopIn(_motto, 0.45f))
        .Call(BurstTime, _sparkles.Play);

    /// <summary>
    /// Only the letters leave one by one; the signs and motto all go at the start. The last letter
    /// begins at 0.4 and is gone at 0.8.
    /// </summary>
    public Clip Hide() => Clips.Stagger(LetterStep, _letters.Select(letter => Clips.PopOut(letter, 0.4f)))
        .With(_signs.Append(_motto).Select(piece => Clips.PopOut(piece, 0.4f)));

    // The splash's animator scales the holders, so each picture floats on an animator of its own.
    private static SceneObject[] AddFloating(
        SceneObject root, (string Picture, Vector2 At, float Degrees)[] pieces, float height, float sway) =>
    [
        .. pieces.Select((piece, index) =>
        {
            var holder = root.Add(piece.Picture, piece.At).Turned(piece.Degrees);
            var picture = holder.AddSprite($"splash/{piece.Picture}").SceneObject;
            // Each piece is shifted by a further -0.15, from 0 for the first to -0.6 for the fifth
            // letter, so that neighbours float out of step.
            var phase = -0.15f * index;
            picture.Animate(Clips.Bob(picture, height, period: 1.8f, phase).With(Clips.Sway(picture, sway, period: 2.6f, phase)));
            return holder;
        }),
    ];

    private static SceneObject AddMotto(SceneObject root)
    {
        var motto = root.Add("Motto", at: new(0.2f, -2f));
        var banner = motto.AddWorldCanvas("Banner", size: default).SceneObject;
        Windows.Ribbon(banner, "splash.tagline", width: 620);
        return motto;
    }
}
