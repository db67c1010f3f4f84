namespace Furlo.Engine.Audio;

/// <summary>A tree of groups whose volumes are set by name, in decibels.</summary>
public sealed class Mixer
{
    /// <summary>At or below this a group is silent.</summary>
    public const float SilentDecibels = -80f;

    private readonly Dictionary<string, MixerGroup> _byParameter = [];

    /// <param name="masterParameter">The name of the top group's volume, if it is to have one.</param>
    public Mixer(string? masterParameter = null) => Master = Add("Master", null, masterParameter);

    public MixerGroup Master { get; }

    /// <summary>Adds a group, under the master unless a parent is given, and names its volume if a parameter is.</summary>
    public MixerGroup AddGroup(string name, string? parameter = null, MixerGroup? parent = null) =>
        Add(name, parent ?? Master, parameter);

    public float GetDecibels(string parameter) => Find(parameter).Decibels;

    public void SetDecibels(string parameter, float decibels) => Find(parameter).Decibels = decibels;

    private MixerGroup Add(string name, MixerGroup? parent, string? parameter)
    {
        var group = new MixerGroup(name, parent);
        if (parameter != null)
            _byParameter.Add(parameter, group);
        return group;
    }

    private MixerGroup Find(string parameter) =>
        _byParameter.GetValueOrDefault(parameter) ?? throw new KeyNotFoundException($"The mixer has no parameter {parameter}.");
}

/// <summary>A branch of a mixer, to which sources send their sound.</summary>
public sealed class MixerGroup
{
    private readonly MixerGroup? _parent;

    internal MixerGroup(string name, MixerGroup? parent) => (Name, _parent) = (name, parent);

    public string Name { get; }

    /// <summary>The factor on this group's sounds: its decibels and those of every group above it, added.</summary>
    public float Gain => TotalDecibels is var total and > Mixer.SilentDecibels ? MathF.Pow(10f, total / 20f) : 0f;

    internal float Decibels { get; set; }

    private float TotalDecibels => Decibels + (_parent?.TotalDecibels ?? 0f);

    public override string ToString() => Name;
}
