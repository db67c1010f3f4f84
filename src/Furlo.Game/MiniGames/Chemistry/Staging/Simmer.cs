using Furlo.Staging;

namespace MiniGames.Games.Chemistry.Staging;

/// <summary>Bubbles that rise through a flask's liquid, and out of the neck once the flask is full.</summary>
/// <param name="room">What the liquid takes up in a full flask, in the flask's units.</param>
internal sealed class Simmer(Image liquid, Rect room) : Component
{
    private const float RiseSpeed = 1.1f;
    private const float Settled = 0.95f;

    // Heights over the flask's bottom between which bubbles rise.
    private const float Floor = 0.3f;
    private const float Shoulder = 3.2f;

    private const float NeckHeight = 2.9f;
    private const float BubblesPerSecond = 5f;
    private const float FoamPerSecond = 2.5f;

    private ParticleEmitter _bubbles = null!;
    private ParticleEmitter _foam = null!;

    protected override void OnCreate()
    {
        _bubbles = Effects.Bubbles(SceneObject, at: new(0f, room.Y + Floor), width: room.Width * 0.45f);
        (_bubbles.Speed, _bubbles.Sway, _bubbles.StartsFull, _bubbles.CarriesParticles) = (RiseSpeed, 0.06f, false, true);
        _foam = Effects.Bubbles(SceneObject, at: new(0f, NeckHeight), width: 0.6f, rate: 0f, rise: 1.3f);
        (_foam.Size, _foam.CarriesParticles) = (new(0.4f, 0.8f), true);
    }

    protected override void OnUpdate()
    {
        // A new flask drains from full while its colour fades in, and must leave no bubbles hanging over the liquid.
        var level = liquid.Alpha > Settled ? liquid.Fill : 0f;
        var climb = Math.Clamp(room.Height * level, Floor, Shoulder) - Floor;
        _bubbles.Rate = level > 0f ? BubblesPerSecond : 0f;
        _bubbles.Lifetime = climb / RiseSpeed;
        _foam.Rate = level > Settled ? FoamPerSecond : 0f;
        _foam.StartColor = liquid.Color;
    }
}
