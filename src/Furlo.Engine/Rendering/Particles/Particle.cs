namespace Furlo.Engine.Rendering;

/// <summary>One live particle, in the space in which its emitter simulates.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>The length of one unit of the emitter's settings when the particle was born.</summary>
    public float Unit;

    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>Keeps the swaying and tumbling of neighbours out of step, in turns.</summary>
    public float Phase;

    public Color Color;
    public Sprite? Sprite;
}
