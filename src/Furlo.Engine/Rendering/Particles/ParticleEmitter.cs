using System.Runtime.InteropServices;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Emits, moves and draws small pictures. Lengths are in its object's units, angles in degrees, times in seconds.
/// </summary>
public sealed class ParticleEmitter : Renderer, IHoldable
{
    private const int MaxParticles = 600;
    private const int MaxShapeTries = 30;

    // Decoration draws from a generator of its own, so that it never changes which tasks a seed gives.
    private static readonly RunLocal<Random> Chance = new(() => new Random(Runtime.Current.Seed));

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;
    private bool _hasBurst;

    /// <summary>Each particle takes one of these; with none it is a dot.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these, times <see cref="StartColor"/>.</summary>
    public Color[] Colors { get; set; } = [];

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Particles at once, at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; set; }

    /// <summary>The length of one round.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public float StartDelay { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Starts as if it had been running for a lifetime, for things that are always there.</summary>
    public bool StartsFull { get; set; }

    public bool IsUnscaled { get; set; }

    /// <summary>Whether particles move with the object after their birth.</summary>
    public bool CarriesParticles { get; set; }

    /// <summary>Particles are born in a box of this size around the object.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Particles are born within this distance of their point in the box.</summary>
    public float Radius { get; set; }

    /// <summary>When set, particles are born all over this renderer's picture instead.</summary>
    public SpriteRenderer? Shape { get; set; }

    /// <summary>The middle of the cone, from the object's x axis. The cone turns with the object, about any axis.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole width of the cone.</summary>
    public float Cone { get; set; } = 360;

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; } = 3;

    /// <summary>The longer side of the picture.</summary>
    public Spread Size { get; set; } = 0.5f;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward acceleration; negative makes things rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Turns a second about the particle's own long axis, like falling paper.</summary>
    public float Tumble { get; set; }

    /// <summary>The share of its life over which a particle grows from nothing.</summary>
    public float GrowIn { get; set; } = 0.1f;

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The last share of its life, over which a particle fades.</summary>
    public float FadeOut { get; set; } = 0.3f;

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Keeps every particle where it is and emits none. Unlike a pause, playing does not end it.</summary>
    public bool IsHeld { get; set; }

    public bool IsPlaying => !IsPaused && (IsEmitting || Count > 0);

    public int Count => _particles.Count;

    public override Rect LocalBounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref var particle in Particles)
            {
                var reach = new Vector2((particle.Size * MathF.Max(1, EndScale) + Sway) * particle.Unit);
                (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
            }

            return Count == 0 ? default : Rect.FromMinMax(min, max);
        }
    }

    internal override Matrix3x2 LocalToWorld => CarriesParticles ? base.LocalToWorld : Matrix3x2.Identity;

    private Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts a round, or goes on after a pause; so do the emitters below it. A running loop is left alone.</summary>
    public void Play()
    {
        foreach (var emitter in GetComponentsInChildren<ParticleEmitter>())
            emitter.Begin();
    }

    /// <summary>Ends emission, here and below. Live particles run out unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in GetComponentsInChildren<ParticleEmitter>())
            emitter.End(clear);
    }

    public void Pause()
    {
        foreach (var emitter in GetComponentsInChildren<ParticleEmitter>())
            emitter.IsPaused = true;
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count && Count < MaxParticles; i++)
            _particles.Add(Spawn(Chance.Value));
    }

    internal override void Draw(StepRecorder recorder)
    {
        var toPixels = recorder.ToPixels;
        recorder.IsStill = false;
        foreach (ref var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var grown = life < GrowIn ? MathF.Sin(life / GrowIn * MathF.PI / 2) : 1;
            var size = particle.Size * particle.Unit * grown * float.Lerp(1, EndScale, life);
            var flat = Tumble == 0 ? 1 : MathF.Cos((particle.Age * Tumble + particle.Phase) * MathF.Tau);
            var swing = Sway * particle.Unit * MathF.Sin((particle.Age / 2 + particle.Phase) * MathF.Tau);
            var turn = Matrix3x2.CreateRotation(particle.Angle * Maths.DegreesToRadians);
            var pose = Matrix3x2.CreateScale(size, size * flat) * turn;
            recorder.ToPixels = (pose with { Translation = particle.Position + new Vector2(swing, 0) }) * toPixels;

            var color = particle.Color with { A = particle.Color.A * (1 - life < FadeOut ? (1 - life) / FadeOut : 1) };
            if (particle.Sprite is { Size: var art } sprite)
                recorder.DrawSprite(sprite, Rect.FromCenter(default, art / MathF.Max(art.X, art.Y)), color);
            else
                recorder.DrawOval(Rect.FromCenter(default, Vector2.One), color);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable() => End(clear: true);

    protected override void OnLateUpdate()
    {
        if (IsPlaying && !IsHeld)
            Advance(IsUnscaled ? Time.UnscaledDelta : Time.Delta);
    }

    private static T? Pick<T>(T[] choices, Random random, T? otherwise) =>
        choices.Length == 0 ? otherwise : choices[random.Next(choices.Length)];

    private static Vector2 InBox(Random random) => new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    private static Vector2 OnPicture(SpriteRenderer shape, Random random)
    {
        var box = shape.LocalBounds;
        var point = box.Center;
        for (var i = 0; i < MaxShapeTries; i++)
        {
            point = box.Center + InBox(random) * box.Size;
            if (shape.Sprite?.Covers(point) != false)
                break;
        }

        return Vector2.Transform(point, shape.LocalToWorld);
    }

    private void Begin()
    {
        var goesOn = (IsPaused && (IsEmitting || Count > 0)) || (IsEmitting && Loops);
        IsPaused = false;
        if (!goesOn)
            (IsEmitting, _time, _owed, _hasBurst) = (true, -StartDelay, 0, false);
    }

    private void End(bool clear)
    {
        IsEmitting = IsPaused = false;
        if (clear)
            _particles.Clear();
    }

    private void Advance(float seconds)
    {
        const float warmUpStep = 0.1f;
        if (StartsFull && IsEmitting && !_hasBurst && Count == 0)
        {
            for (var age = 0f; age < Lifetime.Max; age += warmUpStep)
                Step(warmUpStep);
        }

        Step(seconds);
    }

    private void Step(float seconds)
    {
        var kept = 0;
        var particles = Particles;
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * particle.Unit * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }

        _particles.RemoveRange(kept, Count - kept);
        if (IsEmitting)
            EmitFor(seconds);
    }

    private void EmitFor(float seconds)
    {
        _time += seconds;
        if (_time < 0)
            return;

        _owed += (Rate * seconds + (_hasBurst ? 0 : Burst)) * Quality.ParticleShare;
        _hasBurst = true;
        var count = (int)MathF.Ceiling(_owed);
        _owed -= count;
        Emit(count);

        if (_time >= Duration)
            (IsEmitting, _time, _hasBurst) = (Loops, 0, false);
    }

    private Particle Spawn(Random random)
    {
        var pose = CarriesParticles ? Matrix4x4.Identity : Transform.LocalToWorld;
        var inCircle = Maths.Direction(360 * random.NextSingle()) * MathF.Sqrt(random.NextSingle());
        var offset = InBox(random) * Area + inCircle * Radius;
        var velocity = Maths.Direction(Direction + (random.NextSingle() - 0.5f) * Cone) * Speed.Draw(random);
        var position = Vector2.Transform(offset, pose);
        if (Shape.Exists())
        {
            position = OnPicture(Shape, random);
            if (CarriesParticles)
                position = Transform.InverseTransformPoint(position.ToVector3()).XY();
        }

        return new Particle
        {
            Position = position,
            Velocity = Vector2.TransformNormal(velocity, pose),
            Unit = Vector3.TransformNormal(Vector3.UnitX, pose).Length(),
            Lifetime = MathF.Max(float.Epsilon, Lifetime.Draw(random)),
            Size = Size.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Phase = random.NextSingle(),
            Color = StartColor * Pick(Colors, random, Color.White),
            Sprite = Pick(Sprites, random, null),
        };
    }
}
