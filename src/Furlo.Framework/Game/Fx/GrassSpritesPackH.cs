using Tivra.Core;

namespace Tivra.Fx.Sprites.Sources;

/// <summary>Stores each sprite's height in its blue channel, as a share of the range that its material names.</summary>
public sealed class GrassSpritesPackH : Component
{
    public string _heightMin = "_HeightMin";
    public string _heightMax = "_HeightMax";

    public void Apply() => Array.ForEach(GetComponentsInChildren<SpriteRenderer>(), PackSpriteH);

    public void PackSpriteH(SpriteRenderer sprite)
    {
        if (sprite.Material is not { } material || !material.HasFloat(_heightMin) || !material.HasFloat(_heightMax))
            return;

        var heights = new RangeFloat(material.GetFloat(_heightMin), material.GetFloat(_heightMax));
        sprite.Color = sprite.Color with { B = heights.UnLerp(sprite.Transform.Position.Y) };
    }
}
