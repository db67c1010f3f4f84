namespace MiniGames.Core.UI;

/// <summary>The celebration at the end of a game. It closes on OK, or by itself.</summary>
public sealed class WinDialog : OkWindow, IMessage
{
    /// <summary>The state of the celebrating character that plays once and leads on to "Idle".</summary>
    public const string StartAnimation = "Start";

    private const float SecondsShown = 2.5f;

    private static readonly RunLocal<bool> Completed = new(() => false);

    public required Animator _skeletonGraphics;

    /// <summary>Set by every win, for the scene that follows to read and clear.</summary>
    public static bool MiniGameCompleted
    {
        get => Completed.Value;
        set => Completed.Value = value;
    }

    public async Promise ShowDialog()
    {
        MiniGameCompleted = true;
        SetVisible(true);
        _skeletonGraphics.Play(StartAnimation);
        await SceneObject.PromiseAnyWithCancelOthers(WaitClickAsync, WaitTimeoutAsync);
        SetVisible(false);
    }

    private Promise WaitTimeoutAsync() => Timeline.Delay(SecondsShown, unscaled: true);
}
