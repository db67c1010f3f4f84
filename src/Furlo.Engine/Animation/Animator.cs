namespace Furlo.Engine.Animation;

/// <summary>
/// Plays one graph of clips for each layer, steered by named parameters. It starts over when its object is reactivated.
/// </summary>
public sealed class Animator : Component, IHoldable
{
    private const uint HashSeed = 2166136261;
    private const uint HashPrime = 16777619;

    private readonly Pose _pose = new();
    private AnimatorLayer[] _layers;
    private readonly Dictionary<string, float> _parameters = [];

    public Animator(params AnimatorGraph[] layers) =>
        _layers = [.. layers.Select(graph => new AnimatorLayer(this, graph, _pose))];

    /// <summary>Raised inside the call that sets a parameter, for what cannot wait until the next step.</summary>
    public event Action? ParameterSet;

    /// <summary>How many times this run has begun to step its animators.</summary>
    public static long PassCount => AnimatorSystem.Current.PassCount;

    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, whatever the game's time scale.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Keeps the pose where it is, whatever its speed.</summary>
    public bool IsHeld { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>The FNV-1a hash of a state's name or path, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = HashSeed;
        foreach (var character in name)
            hash = (hash ^ character) * HashPrime;
        return (int)hash;
    }

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    /// <summary>Reads a bool, or whether a trigger is still waiting.</summary>
    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetFloat(string name, float value)
    {
        _parameters[name] = value;
        ParameterSet?.Invoke();
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    /// <summary>The trigger stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void AddLayer(AnimatorGraph graph) => _layers = [.. _layers, new AnimatorLayer(this, graph, _pose)];

    public StateInfo GetState(int layer = 0) => _layers[layer].Info;

    public IEnumerable<string> GetStateNames(int layer = 0) => _layers[layer].StateNames;

    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = Math.Clamp(weight, 0f, 1f);

    /// <summary>Goes to a state at once, without blending; progress is the share of its clip to skip.</summary>
    public void Play(string state, int layer = 0, float progress = 0f) => _layers[layer].Play(state, progress);

    /// <summary>Clears every parameter and goes back to the start states.</summary>
    public void Rebind()
    {
        _parameters.Clear();
        Restart();
    }

    internal bool TakeTrigger(string name)
    {
        var isSet = GetBool(name);
        if (isSet)
            ResetTrigger(name);
        return isSet;
    }

    internal void Step()
    {
        var deltaTime = IsHeld ? 0f : MathF.Max((Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed, 0f);
        _pose.BeginStep();
        foreach (var layer in _layers)
            layer.Step(deltaTime);
    }

    internal void PreviewFreshLayers()
    {
        foreach (var layer in _layers)
        {
            if (layer.IsFresh)
                layer.Preview();
        }
    }

    protected override void OnEnable() => AnimatorSystem.Current.Add(this);

    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
            Restart();
    }

    private void Restart()
    {
        foreach (var layer in _layers)
            layer.Restart();
    }
}
