namespace Furlo.Engine.Input;

/// <summary>
/// Where a host reports what the user does, on the game thread, in the window's pixels with y up. They are taken to
/// the picture's at once, as it lies in the window then; the reports are acted on, in order, in the next frame.
/// </summary>
public static class InputFeed
{
    /// <summary>The id of the mouse; fingers count from 0.</summary>
    public const int Mouse = -1;

    private static readonly RunLocal<Queue<Action>> Reports = new(() => new());

    private static PointerSystem Pointers => PointerSystem.Current;

    public static void Press(int id, Vector2 position, PointerButton button = PointerButton.Primary) =>
        Report(position, onScreen => Pointers.Press(id, onScreen, button));

    public static void Move(int id, Vector2 position) => Report(position, onScreen => Pointers.Move(id, onScreen));

    public static void Release(int id, Vector2 position, PointerButton button = PointerButton.Primary) =>
        Report(position, onScreen => Pointers.Release(id, onScreen, button));

    /// <summary>The mouse left the window, or the system took a finger away.</summary>
    public static void Leave(int id) => Reports.Value.Enqueue(() => Pointers.Leave(id));

    public static void Wheel(Vector2 position, Vector2 notches) => Report(position, onScreen => Pointers.Turn(onScreen, notches));

    public static void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Reports.Value.Enqueue(() => Keyboard.Press(key, modifiers));

    public static void Text(string text) => Reports.Value.Enqueue(() => Keyboard.Type(text));

    /// <summary>Ends every press without a click: their releases will go to another window.</summary>
    internal static void LoseFocus() => Reports.Value.Enqueue(Pointers.CancelAll);

    /// <summary>Queues what the pointer does at a point of the window, taken to the picture as it lies there now.</summary>
    private static void Report(Vector2 position, Action<Vector2> act)
    {
        var onScreen = Screen.FromWindow(position);
        Reports.Value.Enqueue(() => act(onScreen));
    }

    internal static void Step()
    {
        Keyboard.BeginFrame();
        while (Reports.Value.TryDequeue(out var report))
            report();
        Pointers.UpdateHover();
    }
}
