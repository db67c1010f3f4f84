/*
 * Fades a full-screen graphic in and out, and switches it and its object on or off along with
 * that. The latest fade is kept in _sequence, and each method kills it before starting or setting
 * anything else, so two fades do not pull at the same alpha.
 */
namespace Pelko.UI;

/// <summary>Dims the screen behind windows, and keeps the pointer from what lies there.</summary>
public sealed class BlockRaycastFade : Component
{
    public required GraphicsPack fadeGraphics;
    public float fadeAlpha = 0.75f;
    public float duration = 0.5f;

    private Tween? _sequence;

    public void Initialize() => HideInstantly();

    public Tween Show()
    {
        Switch(true);
        return _sequence = new TweenSequence().Then(fadeGraphics.DOFade(fadeAlpha, duration));
    }

    public void ShowInstantly()
    {
        Switch(true);
        fadeGraphics.SetAlpha(fadeAlpha);
    }

    public Tween Hide()
    {
        // Switch is not called here yet: the object has to stay active for the fade to be seen.
        _sequence?.Kill();
        return _sequence = new TweenSequence().Then(fadeGraphics.DOFade(0f, duration)).WhenComplete(() => Switch(false));
    }

    public void HideInstantly()
    {
        Switch(false);
        fadeGraphics.SetAlpha(0f);
    }

    /// <summary>Goes at once, and clears out of sight.</summary>
    public void ResetElement()
    {
        Switch(false);
        _sequence = fadeGraphics.DOFade(0f, duration);
    }

    private void Switch(bool isOn)
    {
        _sequence?.Kill();
        SceneObject.Active = isOn;
        fadeGraphics.SetActive(isOn);
    }
}
