using Tivra.Core.Collections;

namespace MiniGames.Games.BalloonGame;

/// <summary>The colours and pictures that skins are made of.</summary>
public sealed class BalloonSkinSet : Asset
{
    public Color[] colors = [];
    public Sprite[] sprites = [];
}

/// <summary>Keeps every combination of a set's colours and pictures, in random order.</summary>
public sealed class BalloonSkinManager : Component
{
    public required BalloonSkinSet skinSet;
    public List<BalloonSkin> balloonSkins = [];

    public void Init()
    {
        balloonSkins = [.. skinSet.colors.SelectMany(_ => skinSet.sprites, (color, sprite) => new BalloonSkin(color, sprite))];
        balloonSkins.Shuffle();
    }

    public BalloonSkin GetRandomSkin() => balloonSkins.GetRandom();

    protected override void OnStart() => Init();

    /// <summary>A picture in a colour.</summary>
    public readonly record struct BalloonSkin(Color color, Sprite sprite);
}
