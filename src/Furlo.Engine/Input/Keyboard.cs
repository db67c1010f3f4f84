namespace Furlo.Engine.Input;

/// <summary>The keys that went down in this frame. Keys and text also go to the selected object.</summary>
public static class Keyboard
{
    private static readonly RunLocal<HashSet<Key>> Pressed = new(() => []);

    /// <summary>Whether a text field waits for text, so that the host should turn text input on.</summary>
    public static bool IsTyping => Dispatch.Handles<ITyping>(PointerSystem.Current.Selected);

    public static bool WentDown(Key key) => Pressed.Value.Contains(key);

    internal static void BeginFrame() => Pressed.Value.Clear();

    internal static void Press(Key key, KeyModifiers modifiers)
    {
        Pressed.Value.Add(key);

        var selected = Listener;
        Dispatch.Send<ITyping>(selected, handler => handler.OnKey(key, modifiers));
        if (key == Key.Enter)
            Dispatch.Send<ISubmit>(selected, handler => handler.OnSubmit());
    }

    internal static void Type(string text) => Dispatch.Send<ITyping>(Listener, handler => handler.OnText(text));

    private static SceneObject? Listener => PointerSystem.Current is { Enabled: true } pointers ? pointers.Selected : null;
}
