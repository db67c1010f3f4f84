/*
 * Slides a panel with the game's hint down and back up, and shows either the show or the hide
 * button to match. ShowForDelay runs ShowAsync, which opens the panel, waits and closes it;
 * HideEarly cuts that run short. Both directions go through Slide.
 */
using DataModels;

namespace MiniGames.Core.TaskPanel;

/// <summary>Tells what a game is about.</summary>
public interface ITaskPanel
{
    void ShowForDelay();
}

/// <summary>The panel with the game's hint, which slides down from the top of the screen and back.</summary>
public sealed class TaskPanel : Component, ITaskPanel
{
    public required Label _text;
    public float _textPadding = 40f;
    public float _duration = 0.3f;
    public float _hideDelay = 5f;
    public required Button _showButton;
    public required Button _hideButton;

    [Inject] private readonly GameModel _miniGameModel = null!;

    private Vector2 _originPosition;
    private RectTransform _rectTransform = null!;

    public void ShowForDelay() => SceneObject.Promise(ShowAsync);

    protected override void OnCreate()
    {
        _text.Text = _miniGameModel.hint?.value ?? "";
        _showButton.Clicked += ShowForDelay;
        _hideButton.Clicked += HideEarly;
        _rectTransform = RequireComponent<RectTransform>();
        // Slides aim at offsets from this fixed position, so one that is interrupted halfway does
        // not shift the next.
        _originPosition = _rectTransform.AnchoredPosition;
    }

    private async Promise ShowAsync()
    {
        Show();
        await Timeline.Delay(_hideDelay, unscaled: true);
        Hide();
    }

    private void HideEarly()
    {
        // Otherwise the pending wait would run out later and close a panel that has been opened
        // again since.
        SceneObject.CancelPromise(ShowAsync);
        Hide();
    }

    /// <summary>
    /// Measured at each showing, so the drop follows the text: a label 60 high with a padding of 40
    /// moves the panel down by 100.
    /// </summary>
    private void Show() => Slide(open: true, drop: _text.LocalBounds.Height + _textPadding);

    private void Hide() => Slide(open: false, drop: 0f);

    private void Slide(bool open, float drop)
    {
        _showButton.SceneObject.Active = !open;
        _hideButton.SceneObject.Active = open;
        _rectTransform.KillTweens();
        _rectTransform.TweenAnchoredPosition(_originPosition - new Vector2(0f, drop), _duration).Unscaled();
    }
}
