namespace MiniGames.Core.UI;

/// <summary>A window that shows and hides through one bool of the animator on its object.</summary>
public abstract class AnimatedWindow : Component
{
    public string _visibleParameter = "Visible";

    protected void SetVisible(bool visible) => RequireComponent<Animator>().SetBool(_visibleParameter, visible);
}

/// <summary>A window that is answered by one of its buttons.</summary>
public abstract class QuestionWindow : AnimatedWindow
{
    /// <summary>Unscaled seconds that the window is given to hide before it answers.</summary>
    public float _hideTimeout = 1f;

    protected async Promise<Button> Ask(Button[] answers)
    {
        SetVisible(true);
        var clicked = await UIPromise.WaitClickAsync(answers);
        SetVisible(false);
        await Timeline.Delay(_hideTimeout, unscaled: true);
        return clicked;
    }
}
