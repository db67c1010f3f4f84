using Tivra.Core;

namespace MiniGames.Core;

/// <summary>How an emitter colours its particles: all alike, or each at random from a list.</summary>
public enum StartColorMode
{
    Color,
    RandomColor,
}

/// <summary>How far a colour lies below the main one in hue, saturation and value, and its own alpha.</summary>
public sealed record ColorDiff(float H, float S, float V, float A);

/// <summary>Gives an effect of several emitters a new main colour, keeping how each part's colour relates to it.</summary>
public sealed class FxSimpleController : Component
{
    public required ParticleEmitter _rootSystem;
    public float _startDelay;

    private Color _rootColor = new(0f, 1f, 0f);
    private List<Color> _colorScheme = [];
    private List<ColorDiff> _colorSchemeDiff = [];

    // The root comes first, as it does in the scheme.
    private ParticleEmitter[] _systems = [];

    public static ColorDiff ComputeColorDiff(Color c1, Color c2)
    {
        var (main, other) = (c1.ToHsv(), c2.ToHsv());
        return new(ComputeHueDiff(main.X, other.X), Maths.Clamp01(main.Y - other.Y), Maths.Clamp01(main.Z - other.Z), c2.A);
    }

    public static float ComputeHueDiff(float h1, float h2) => h1 < h2 ? h1 - h2 + 1f : h1 - h2;

    public static Color ChangeColor(ColorDiff diff, Color color)
    {
        var main = color.ToHsv();
        return ColorExtension.FromHsv(
            new(ComputeHueDiff(main.X, diff.H), Maths.Clamp01(main.Y - diff.S), Maths.Clamp01(main.Z - diff.V)));
    }

    public void ResetRootColor() => _rootColor = _rootSystem.StartColor;

    public void ReadColorScheme()
    {
        _colorScheme = [.. _systems.Select(system => system.StartColor)];
        ComputeColorDiffs();
    }

    public void ComputeColorDiffs() =>
        _colorSchemeDiff = _colorScheme.ConvertAll(color => ComputeColorDiff(_colorScheme[0], color));

    public void SetRootAndApplyNewScheme(Color color)
    {
        _rootColor = color;
        BuildColorSchemeFromRoot();
        ApplyColorScheme();
    }

    public void BuildColorSchemeFromRoot() =>
        _colorScheme = _colorSchemeDiff.ConvertAll(diff => ChangeColor(diff, _rootColor).WithAlpha(diff.A));

    /// <summary>Changes nothing unless every part has a single colour.</summary>
    public void ApplyColorScheme()
    {
        if (!IsStartColorModeSame(StartColorMode.Color))
            return;

        foreach (var (system, color) in _systems.Zip(_colorScheme))
            system.StartColor = color;
    }

    /// <summary>Warns of each emitter that is in another mode.</summary>
    public bool IsStartColorModeSame(StartColorMode mode)
    {
        var others = Array.FindAll(_systems, system => ModeOf(system) != mode);
        foreach (var system in others)
        {
            var role = system == _rootSystem ? "root" : "child";
            Log.Warning($"[FxSimpleController][IsStartColorModeSame] {role} system has: {ModeOf(system)} expected: {mode}");
        }

        return others.Length == 0;
    }

    public void SetStartDelay(float delay)
    {
        foreach (var system in GetComponentsInChildren<ParticleEmitter>().Append(_rootSystem))
            system.StartDelay = delay;
    }

    public void Play() => _rootSystem.Play();

    public void Pause() => _rootSystem.Pause();

    protected override void OnCreate() =>
        _systems = [.. GetComponentsInChildren<ParticleEmitter>().Prepend(_rootSystem).Distinct()];

    protected override void OnStart()
    {
        ResetRootColor();
        ReadColorScheme();
        SetStartDelay(_startDelay);
    }

    private static StartColorMode ModeOf(ParticleEmitter system) =>
        system.Colors.Length == 0 ? StartColorMode.Color : StartColorMode.RandomColor;
}
