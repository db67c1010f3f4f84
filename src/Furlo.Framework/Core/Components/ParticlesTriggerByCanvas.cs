/*
 * Gathers the emitters at or below its object and the canvases and groups at or above it once, at
 * creation, then decides in each late update whether the particles run. A disabled canvas stops
 * them; group alphas either stop them at a cut-off or, when blending, fade their materials. Late
 * updates and disabling both go through SetParticlesEnabled, which acts only on a change.
 */
namespace Tivra.Core;

/// <summary>Runs the particles below it only while the interface around it can be seen.</summary>
public sealed class ParticlesTriggerByCanvas : Component
{
    public float _alphaCutOff = 0.5f;

    /// <summary>Fades the particles with the interface instead of cutting them off.</summary>
    public bool _blendMaterial;

    public string _colorPropertyName = Material.ColorProperty;

    private ParticleEmitter? _particleSystem;
    private ParticleEmitter[] _renderers = [];
    private Canvas[] _parentCanvases = [];
    private CanvasGroup[] _parentGroups = [];
    private bool _areParticlesEnabled;

    public void SetParticlesEnabled(bool value)
    {
        if (_particleSystem is null || value == _areParticlesEnabled)
            return;

        _areParticlesEnabled = value;
        if (value)
            _particleSystem.Play();
        else
            _particleSystem.Stop(clear: true);
    }

    protected override void OnCreate()
    {
        _renderers = GetComponentsInChildren<ParticleEmitter>();
        _particleSystem = _renderers.FirstOrDefault();
        _parentCanvases = [.. Above<Canvas>()];
        _parentGroups = [.. Above<CanvasGroup>()];
    }

    protected override void OnLateUpdate()
    {
        // With no canvas above, this is true and the particles count as shown.
        var isShown = Array.TrueForAll(_parentCanvases, static canvas => canvas.Enabled);
        if (isShown && _blendMaterial)
            BlendMaterials();
        SetParticlesEnabled(isShown && (_blendMaterial || !IsCutOff()));
    }

    protected override void OnDisable() => SetParticlesEnabled(false);

    private bool IsCutOff()
    {
        foreach (var group in _parentGroups)
        {
            // Groups are tested singly: two at 0.6 pass a cut-off of 0.5, though their product is
            // 0.36.
            if (group.Alpha <= _alphaCutOff)
                return true;
        }

        return false;
    }

    private void BlendMaterials()
    {
        // Alphas multiply, so 0.5 under 0.5 gives 0.25, and no groups leave 1.
        var alpha = 1f;
        foreach (var group in _parentGroups)
            alpha *= group.Alpha;

        // Fades all the emitters found, while only the first is played and stopped directly.
        foreach (var renderer in _renderers)
        {
            var material = renderer.OwnMaterial;
            material.SetColor(_colorPropertyName, material.GetColor(_colorPropertyName) with { A = alpha });
        }
    }

    private IEnumerable<T> Above<T>() where T : Component
    {
        for (var holder = Transform; holder is not null; holder = holder.Parent)
        {
            foreach (var component in holder.GetComponents<T>())
                yield return component;
        }
    }
}
