namespace Furlo.Staging;

/// <summary>Answers a press in the same frame with a squash and a sound, and springs back on release.</summary>
internal sealed class PressFeedback : Component, IPointerDown, IPointerUp
{
    private const float SpringSeconds = 0.3f;

    private static readonly Vector3 Squashed = new(1.06f, 0.86f, 1f);

    /// <summary>A child of scale 1, so that the area that takes the press keeps its size.</summary>
    public required SceneObject _face;

    public required SoundSource _sound;

    private Tween? _spring;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Primary || GetComponent<Widget>() is { IsUsable: false })
            return;

        _spring?.Kill();
        _face.Transform.LocalScale = Squashed;
        _sound.Play();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _spring?.Kill();
        _spring = _face.Transform.TweenScale(Vector3.One, SpringSeconds).WithEase(Ease.OutBack).Unscaled();
    }
}
