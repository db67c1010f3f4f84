/*
 * Applies colour, material, text and opacity to one balloon shape; Fade runs the sprite's and the
 * label's tweens side by side, so the number fades together with its balloon.
 */
namespace MiniGames.Games.BalloonGame;

/// <summary>One shape of balloon, with the label that fits it.</summary>
public sealed class BalloonSkinView : Component
{
    public required SpriteRenderer _sprite;
    public required Label _text;

    public void SetColor(Color color) => _sprite.Color = color;

    public void SetMaterial(Material material) => _sprite.Material = material;

    public void SetNumberText(string text) => _text.Text = text;

    public Tween Fade(float fadeValue, float duration) =>
        new TweenSequence().With(_sprite.TweenAlpha(fadeValue, duration)).With(_text.TweenAlpha(fadeValue, duration));
}
