using Utils;

namespace Reward;

/// <summary>Changes over between the panels of the whole hall and those of the zoomed view.</summary>
public sealed class UiActivator : Component
{
    /// <summary>The panels of the whole hall.</summary>
    public required List<CanvasGroup> _disableGroups;

    /// <summary>The panels of the zoomed view.</summary>
    public required List<CanvasGroup> _enableGroups;

    public float _animTime = 0.5f;
    public required ShootSoundOnEvent _zoomInSound;
    public required ShootSoundOnEvent _zoomOutSound;

    public async Promise OnActivate()
    {
        _zoomInSound.Play();
        await SwitchGroups(_disableGroups, _enableGroups, _animTime);
    }

    public async Promise OnDeactivate()
    {
        _zoomOutSound.Play();
        await SwitchGroups(_enableGroups, _disableGroups, _animTime);
    }

    /// <summary>Fades one set out, and then the other in. Neither takes the pointer meanwhile.</summary>
    public TweenSequence SwitchGroups(List<CanvasGroup> fadeOut, List<CanvasGroup> fadeIn, float duration)
    {
        var sequence = new TweenSequence().WithTarget(this);
        foreach (var group in fadeOut)
        {
            group.BlocksPointer = false;
            sequence.At(0f, group.TweenAlpha(0f, duration));
        }

        var fadedOut = fadeOut.Count > 0 ? duration : 0f;
        foreach (var group in fadeIn)
        {
            var fade = group.TweenAlpha(1f, duration).WhenComplete(() => group.Interactable = group.BlocksPointer = true);
            sequence.At(fadedOut, fade);
        }
        return sequence;
    }

    protected override void OnCreate() => SwitchGroups(_enableGroups, _disableGroups, 0f);
}
