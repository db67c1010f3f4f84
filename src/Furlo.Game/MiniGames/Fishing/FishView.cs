/*
 * Gathers the parts of one fish look behind small switches, while Fish and FishingFx decide when
 * to use them. Fish picks one of its views at random and must call Init on it before showing a
 * number.
 */
namespace MiniGames.Games.Fishing;

/// <summary>One look of a fish, with its number, its tap area and its wake.</summary>
public sealed class FishView : Component
{
    public required Collider _collider;
    public required Label _text;
    public required Transform _lineAnchor;
    public required Animator _animator;
    public string _pullTrigger = "Pull";
    public required ParticleEmitter _bubbleParticles;
    public required ParticleEmitter _fastBubbleParticles;
    public TrailRenderer[] _trails = [];

    public Label text => _text;

    public Transform lineAnchor => _lineAnchor;

    public void Init() => SceneObject.Active = true;

    public void SetText(string value) => _text.Text = value;

    public void SetInteractive(bool interactive) => _collider.Enabled = interactive;

    public void Pull() => _animator.SetTrigger(_pullTrigger);

    public void HideTrails()
    {
        foreach (var trail in _trails)
            trail.SceneObject.Active = false;
    }

    public void HideParticles() => _bubbleParticles.SceneObject.Active = _fastBubbleParticles.SceneObject.Active = false;

    public void HideText() => _text.SceneObject.Active = false;

    /// <summary>
    /// Leaves the trails alone; Fish calls HideTrails separately, as a tap hides them while the
    /// number stays up.
    /// </summary>
    public void HideElements()
    {
        HideText();
        HideParticles();
    }

    /// <summary>
    /// Swaps one bubble emitter for the other, so the two do not run together; HideParticles turns
    /// off both, whichever was running.
    /// </summary>
    public void FastState()
    {
        _bubbleParticles.SceneObject.Active = false;
        _fastBubbleParticles.SceneObject.Active = true;
    }
}
