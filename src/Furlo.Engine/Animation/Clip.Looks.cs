namespace Furlo.Engine.Animation;

// Tracks for how things look: alpha, tint and picture.
public sealed partial class Clip
{
    /// <summary>
    /// Keys the alpha of the object's canvas group, or else multiples of the rest alpha of all it draws, children too.
    /// </summary>
    public Clip Fade(ClipTarget target, params ClipKey<float>[] keys)
    {
        if (target.Object.GetComponent<CanvasGroup>() is { } group)
            return Alpha(group, keys);

        foreach (var renderer in target.Object.GetComponentsInChildren<Renderer>(includeInactive: true))
            Single(AlphaOf(renderer), keys, Multiple);
        return Lasting(keys[^1].Time);
    }

    public Clip Alpha(IFadable target, params ClipKey<float>[] keys) => Add(new ValueTrack(AlphaOf(target), keys));

    /// <summary>Keys red, green and blue; alpha has its own track.</summary>
    public Clip Tint(ITinted renderer, params ClipKey<Color>[] keys)
    {
        AddComponent("Red", color => color.R, (color, red) => color with { R = red });
        AddComponent("Green", color => color.G, (color, green) => color with { G = green });
        AddComponent("Blue", color => color.B, (color, blue) => color with { B = blue });
        return this;

        void AddComponent(string name, Func<Color, float> get, Func<Color, float, Color> change) => Add(new ValueTrack(
            Channel.Of(renderer, name, () => get(renderer.Color), value => renderer.Color = change(renderer.Color, value)),
            [.. keys.Select(key => new ClipKey<float>(key.Time, get(key.Value), key.Ease))]));
    }

    public Clip Sprite(SpriteRenderer renderer, params ClipKey<Sprite?>[] keys) =>
        Steps((renderer, "Sprite"), sprite => renderer.Sprite = sprite, renderer.Sprite, keys[0].Value, keys);

    private static Channel AlphaOf(IFadable target) =>
        Channel.Of(target, "Alpha", () => target.Alpha, alpha => target.Alpha = alpha);
}
