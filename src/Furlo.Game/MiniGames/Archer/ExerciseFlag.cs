using ExerciseGeneration;

namespace MiniGames.Games.ArcherGame;

/// <summary>The flag with the task, which flies between its pole and the stage.</summary>
public sealed class ExerciseFlag : Component
{
    public required SceneObject _view;
    public required Label _text;

    /// <summary>Shows only while the flag is on the stage.</summary>
    public required SpriteRenderer _shadow;

    /// <summary>The seconds that a flight takes.</summary>
    public required float _animationSpeed;

    private Vector3 _scaleOrigin;
    private Vector3 _rotationOrigin;

    public void Init(Expression expression) => _text.Text = expression.GetText();

    public Tween Transition(Transform parent, bool isBackTransition)
    {
        Transform.SetParent(parent);
        return new TweenSequence()
            .With(Transform.TweenLocalMove(Vector3.Zero, _animationSpeed))
            .With(Transform.TweenScale(isBackTransition ? _scaleOrigin : Vector3.One, _animationSpeed))
            .With(Transform.TweenLocalRotate(isBackTransition ? _rotationOrigin : Vector3.Zero, _animationSpeed))
            .With(_shadow.TweenAlpha(isBackTransition ? 0f : 1f, _animationSpeed))
            .Unscaled();
    }

    public void SetTextActive(bool active) => _text.Enabled = active;

    public void ResetView() => SetTextActive(false);

    public void SetActive(bool active) => _view.Active = active;

    protected override void OnCreate() => (_scaleOrigin, _rotationOrigin) = (Transform.LocalScale, Transform.LocalEulerAngles);
}
