using Pelko.SoundSystem;

namespace Pelko.UI;

/// <summary>The sound of a click on its object.</summary>
public sealed class ButtonAudio : Component, IPointerClick
{
    public AudioModel? clickAudio;
    public AudioModel? disableAudio;
    public bool interactable = true;

    [Inject] private readonly ISoundController _soundController = null!;

    public void OnPointerClick(PointerEvent pointer) => Play(clickAudio);

    /// <summary>Not heard by itself: a scene that wants a sound at the press connects this.</summary>
    public void OnPointerDown(PointerEvent eventData) => Play(interactable ? clickAudio : disableAudio);

    private void Play(AudioModel? sound)
    {
        if (sound != null)
            _soundController.Play(sound);
    }
}
