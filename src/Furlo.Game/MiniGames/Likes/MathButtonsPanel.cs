/*
 * Moves the row of buttons in and out and ties pulsing to locking: SetActive(true) unlocks the
 * buttons and starts the pulse loop, and SetActive(false) does the reverse. Show leaves the row
 * locked, so the caller has to activate it once it has arrived. PulseButtonsAsyncOnce is the body
 * of the loop and can also be run by itself.
 */
using Tivra.Core;

namespace MiniGames.Games.LikesGame;

/// <summary>The row of sign buttons. It rises from below the screen, and beckons while it waits.</summary>
public sealed class MathButtonsPanel : Component
{
    private const float ShowSeconds = 0.5f;
    private const float BounceSeconds = 1f;
    private const float BounceHeight = 1f / 7f;
    private const float HideSeconds = 1f;
    private const float HiddenOffset = 7f;
    private const int PulsePasses = 2;

    /// <summary>In the order in which they pulse.</summary>
    public required MathButton[] _mathButtons;

    /// <summary>Seconds after each pass over the buttons.</summary>
    public int _buttonPulseRate = 1;

    public RangeInteger _buttonPulsePauseRange = new(3, 6);

    public MathButton[] MathButtons => _mathButtons;

    /// <summary>
    /// Worked out from the camera's view at each use, so it follows a change of view. It needs a
    /// main camera.
    /// </summary>
    private static Vector3 HiddenPosition => new(0f, Camera.Main!.View.Min.Y + HiddenOffset, 0f);

    public void Lock(bool value) => Array.ForEach(_mathButtons, button => button.SetLock(value));

    public void SetActive(bool value)
    {
        Lock(!value);
        if (value)
            PulseButtonsStart();
        else
            PulseButtonsStop();
    }

    public void PulseButtonsStart() => SceneObject.Promise(PulseButtonsAsync);

    public void PulseButtonsStop()
    {
        SceneObject.CancelPromise(PulseButtonsAsync);

        // A pulse that is cut short would leave its button swollen.
        ResetButtons();
    }

    public void ResetView()
    {
        Transform.LocalPosition = HiddenPosition;
        SceneObject.CancelAllPromises();
        Transform.KillTweens();
        ResetButtons();
    }

    public async Promise Show()
    {
        // Locked during the rise and the bounce, so that no press counts before the row is at
        // rest.
        SetActive(false);
        await Transform.TweenLocalMove(Vector3.Zero, ShowSeconds).Unscaled();
        await Transform.TweenPunchPosition(Vector3.UnitY * BounceHeight, BounceSeconds, vibrato: 3).Unscaled();
    }

    public Tween Hide() => Transform.TweenLocalMove(HiddenPosition, HideSeconds).Unscaled();

    /// <summary>
    /// Makes two passes, one button at a time, with a wait after each pass, the last one included.
    /// </summary>
    public async Promise PulseButtonsAsyncOnce()
    {
        for (var pass = 0; pass < PulsePasses; pass++)
        {
            foreach (var button in _mathButtons)
                await button.Pulse();
            await Timeline.Delay(_buttonPulseRate);
        }
    }

    /// <summary>
    /// The pause comes first, which gives the child time to answer before the beckoning starts.
    /// Between later runs the wait is at least 1 + 3 = 4 seconds by default: the one after the last
    /// pass and the shortest pause.
    /// </summary>
    private async Promise PulseButtonsAsync()
    {
        await Timeline.Delay(_buttonPulsePauseRange.Random());
        await PulseButtonsAsyncLoop();
    }

    private async Promise PulseButtonsAsyncLoop()
    {
        while (true)
        {
            await PulseButtonsAsyncOnce();
            await Timeline.Delay(_buttonPulsePauseRange.Random());
        }
    }

    private void ResetButtons() => Array.ForEach(_mathButtons, button => button.Reset());
}
