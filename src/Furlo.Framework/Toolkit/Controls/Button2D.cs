namespace Pelko.UI;

/// <summary>A selectable sprite that can be clicked, or pressed with the Enter key while it is selected.</summary>
public class Button2D : Selectable2D, IPointerClick, ISubmit
{
    public event Action? onClick;

    public void Press()
    {
        if (IsUsable)
            onClick?.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Primary)
            Press();
    }

    public virtual void OnSubmit()
    {
        Press();
        if (IsUsable)
            SceneObject.Promise(Flash);
    }

    private async Promise Flash()
    {
        DoStateTransition(SelectionState.Pressed, instant: false);
        await Timeline.Delay(colors.fadeDuration, unscaled: true);
        ShowState();
    }
}
