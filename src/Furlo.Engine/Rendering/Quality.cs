namespace Furlo.Engine.Rendering;

/// <summary>How much the game draws. Lower levels emit fewer particles.</summary>
public static class Quality
{
    private static readonly float[] ParticleShares = [0.4f, 0.7f, 1f];
    private static readonly RunLocal<int> Current = new(() => ParticleShares.Length - 1);

    public static IReadOnlyList<string> Names { get; } = ["Low", "Medium", "High"];

    /// <summary>An index into <see cref="Names"/>; the highest at first.</summary>
    public static int Level
    {
        get => Current.Value;
        set => Current.Value = Math.Clamp(value, 0, Names.Count - 1);
    }

    internal static float ParticleShare => ParticleShares[Level];

    /// <summary>A new level shows only as old particles die. This refills every looping effect at once.</summary>
    public static void ApplyToRunningEffects()
    {
        foreach (var emitter in SceneManager.FindAll<ParticleEmitter>())
        {
            if (!emitter.Loops || !emitter.IsEmitting)
                continue;

            emitter.Stop(clear: true);
            emitter.Play();
        }
    }
}
