namespace Furlo.Engine;

/// <summary>Counts a run's frames, seconds and physics steps.</summary>
internal sealed class FrameClock
{
    private const float LongestFrame = 0.1f;

    private double _unspentByPhysics;

    public float Scale { get; set; } = 1f;

    public int FrameCount { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public double SceneLoadedAt { get; set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>The length of this frame as it was, without the cap.</summary>
    public float RealDelta { get; private set; }

    public bool InPhysicsStep { get; private set; }

    /// <summary>How much of the next physics step has already gone by, from 0 to 1.</summary>
    public float ShareOfPhysicsStep => (float)(_unspentByPhysics / Time.PhysicsDelta);

    public void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = Math.Max(seconds, 0f);
        UnscaledDelta = Math.Min(RealDelta, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        _unspentByPhysics += Delta;
    }

    public bool BeginPhysicsStep()
    {
        InPhysicsStep = _unspentByPhysics >= Time.PhysicsDelta;
        if (InPhysicsStep)
            _unspentByPhysics -= Time.PhysicsDelta;
        return InPhysicsStep;
    }
}
