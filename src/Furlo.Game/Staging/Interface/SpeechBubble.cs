namespace Furlo.Staging;

/// <summary>What someone says, on a canvas; sizes are in pixels.</summary>
internal static class SpeechBubble
{
    private const float TailInset = 70f;

    /// <summary>The tail hangs under one end. The words go on the object that is returned.</summary>
    public static SceneObject Add(SceneObject parent, Vector2 size, Vector2 at = default, bool tailOnRight = false)
    {
        var bubble = parent.AddImage("ui/speech", at, size).SceneObject;
        var side = tailOnRight ? -1 : 1;

        // The tail covers the bubble's outline, and continues it.
        bubble.AddImage("ui/speech-tail", new(side * (TailInset - size.X / 2), -11), anchor: Anchors.Bottom).Scaled(side, 1);
        return bubble;
    }
}
