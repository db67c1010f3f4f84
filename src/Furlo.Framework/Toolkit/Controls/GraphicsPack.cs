/*
 * Applies a change to sprites and canvas graphics alike by joining both arrays into a new list at
 * each call, so later edits to the arrays reach the next call but not tweens already built.
 */
namespace Pelko.UI;

/// <summary>Sprites and canvas graphics that are shown, faded and coloured together.</summary>
public sealed class GraphicsPack : Component
{
    public SpriteRenderer[] sprites = [];
    public Graphic[] graphics = [];

    private List<Renderer> Members => [.. sprites, .. graphics];

    public void SetActive(bool value) => Members.ForEach(member => member.SceneObject.Active = value);

    public void SetAlpha(float alpha) => Members.ForEach(member => member.Alpha = Maths.Clamp01(alpha));

    public void SetColor(Color color) => Members.ForEach(member => member.Color = color);

    /// <summary>Runs on unscaled time, unlike <see cref="DOColor"/>.</summary>
    public TweenSequence DOFade(float alpha, float duration) => Together(member => member.TweenAlpha(alpha, duration)).Unscaled();

    public TweenSequence DOColor(Color color, float duration) => Together(member => member.TweenColor(color, duration));

    /// <summary>
    /// Folds the members' tweens into one sequence; an empty pack gives an empty sequence, not
    /// null.
    /// </summary>
    private TweenSequence Together(Func<Renderer, Tween> tweenOf) =>
        Members.Aggregate(new TweenSequence(), (all, member) => all.With(tweenOf(member)));
}
