namespace Furlo.Engine.Input;

/// <summary>The keys that mean something to the game or to a text field. Characters arrive as text instead.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}

/// <summary>The keys held along with another. The Command key counts as <see cref="Control"/>.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
