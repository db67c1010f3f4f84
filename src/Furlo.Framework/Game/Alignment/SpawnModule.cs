using Tivra.Core;

namespace Tivra.Game.Alignment;

/// <summary>Varies a spawned decoration by noise, taken at its distance <c>u</c> along the line it stands on.</summary>
public abstract class SpawnModule : Component
{
    public abstract void Apply(float u, SceneObject spawned);
}

/// <summary>Mirrors about half of the decorations.</summary>
public sealed class NoiseFlipXModule : SpawnModule
{
    public float _scale = 1f;

    public override void Apply(float u, SceneObject spawned)
    {
        if (NoiseIndex.GetNoiseValue(u, _scale, 2) == 1)
            spawned.Transform.LocalScale *= new Vector3(-1f, 1f, 1f);
    }
}

/// <summary>Nudges decorations off their line.</summary>
public sealed class NoiseOffsetModule : SpawnModule
{
    public Noise _offsetX = new();
    public Noise _offsetY = new();

    public override void Apply(float u, SceneObject spawned) =>
        spawned.Transform.Position += new Vector3(_offsetX.GetNoiseValue(u), _offsetY.GetNoiseValue(u), 0f);
}

/// <summary>Varies the size of decorations.</summary>
public sealed class NoiseScaleModule : SpawnModule
{
    public Noise _scale = new();

    public override void Apply(float u, SceneObject spawned) => spawned.Transform.LocalScale *= _scale.GetNoiseValue(u);
}

/// <summary>Gives all the sprites of a decoration a new colour.</summary>
public sealed class SpriteNoiseColorModule : SpawnModule
{
    public Noise _colorR = new();
    public Noise _colorG = new();
    public Noise _colorB = new();
    public Noise _colorA = new();

    public override void Apply(float u, SceneObject spawned)
    {
        var color = new Color(
            _colorR.GetNoiseValue(u), _colorG.GetNoiseValue(u), _colorB.GetNoiseValue(u), _colorA.GetNoiseValue(u));
        foreach (var sprite in spawned.GetComponentsInChildren<SpriteRenderer>())
            sprite.Color = color;
    }
}
