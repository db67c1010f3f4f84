/*
 * Starts a turn from OnUpdate when the button is held and none is running. A turn once begun goes
 * on to its end after the button is released, and a longer hold gives one turn after another.
 */
using MiniGames.Core.UI;
using Utils;

namespace MiniGames.Games.Fishing;

/// <summary>Turns the reel, one whole turn at a time, while the button on its object is held.</summary>
public sealed class HoldButtonRotator : Component
{
    public required Transform _rotationTransform;
    public float _duration = 0.5f;
    public Ease _ease = Ease.Linear;
    public required ShootSoundOnEvent _forceSound;

    private HoldButton _holdButton = null!;
    private bool _isRotating;

    protected override void OnCreate() => _holdButton = RequireComponent<HoldButton>();

    protected override void OnUpdate()
    {
        if (!_isRotating && _holdButton.isHold)
            SceneObject.Promise(Rotate);
    }

    protected override void OnDisable() => _forceSound.Stop();

    private async Promise Rotate()
    {
        _isRotating = true;
        await _rotationTransform.TweenLocalRotateBy(new Vector3(0f, 0f, 360f), _duration).WithEase(_ease).WhenStarted(_forceSound.Play);
        // A whole turn ends in the pose it began with, so setting that pose exactly keeps rounding
        // errors from adding up.
        _rotationTransform.Rotation = Quaternion.Identity;
        _isRotating = false;
    }
}
