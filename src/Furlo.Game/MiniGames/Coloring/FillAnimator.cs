namespace MiniGames.Games.Coloring;

/// <summary>Fades a part's colour in, one part at a time.</summary>
public sealed class FillAnimator : Component
{
    public required SpriteRenderer filler;
    public float animationDuration = 0.5f;

    private PicturePart? _previousPart;
    private Tween? _animation;

    public void Fill(PicturePart part)
    {
        if (_previousPart != null)
        {
            _animation?.Kill();
            OnFillingFinish(_previousPart);
        }

        _previousPart = part;
        part.spriteRenderer.Enabled = true;
        part.spriteRenderer.Alpha = 0f;
        part.SetActive(false);
        _animation = new TweenSequence()
            .Then(part.spriteRenderer.TweenAlpha(1f, animationDuration))
            .Call(() => OnFillingFinish(part));
    }

    private void OnFillingFinish(PicturePart part)
    {
        // A fill that the next tap cut short has not got there yet.
        part.spriteRenderer.Alpha = 1f;
        _previousPart = null;
        filler.Transform.LocalScale = Vector3.Zero;
    }
}
