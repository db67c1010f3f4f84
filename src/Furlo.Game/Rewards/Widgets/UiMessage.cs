namespace Reward;

/// <summary>Shows one short text at a time, for a while.</summary>
public sealed class UiMessage : Component
{
    public required Label _text;
    public required Animator _animator;
    public string _showTrigger = "Show";
    public string _hideTrigger = "Hide";
    public string _stateHidden = "Hidden";
    public string _stateVisible = "Visible";

    /// <summary>Unscaled seconds. With none, the first message stays for good.</summary>
    public float _showTime = 2f;

    public bool isFree { get; private set; } = true;

    /// <summary>False when another message is still up; the new one is then dropped.</summary>
    public bool ShowMessage(string message)
    {
        if (!isFree)
            return false;

        isFree = false;
        _text.Text = message;
        SceneObject.Promise(OnShow);
        return true;
    }

    private async Promise OnShow()
    {
        _animator.SetTrigger(_showTrigger);
        await _animator.WaitStateAsync(_stateVisible);
        if (_showTime <= 0f)
            return;

        await Timeline.Delay(_showTime, unscaled: true);
        _animator.SetTrigger(_hideTrigger);
        await _animator.WaitStateAsync(_stateHidden);
        isFree = true;
    }
}
