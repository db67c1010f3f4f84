/*
 * Checks the keyboard on each update and raises BackPressed in the update where Escape goes down.
 */
namespace Tivra.Auth;

/// <summary>Tells when Escape is pressed.</summary>
public sealed class BackButtonListener : Component
{
    public event Action? BackPressed;

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape))
            BackPressed?.Invoke();
    }
}
