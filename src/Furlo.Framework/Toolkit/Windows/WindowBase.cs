using Pelko.AnimationSystem;
using Pelko.SoundSystem;

namespace Pelko.UI;

/// <summary>What becomes of the dimmed background when a window goes: only <see cref="Full"/> lifts it.</summary>
public enum HideType
{
    None,
    Full,
    Soft,
}

public delegate void WindowDelegate(WindowBase window);

/// <summary>A window that a window controller shows and hides. Its close button is off while it moves.</summary>
public class WindowBase : Component
{
    public required AnimationElement _showAnimation;
    public required AnimationElement _hideAnimation;
    public Button? closeButton;
    public HideType hideType = HideType.Full;
    public AudioModel? showSound;

    public event WindowDelegate? onHide;

    /// <summary>The window asks to be hidden.</summary>
    public event WindowDelegate? onClose;

    public bool isInit { get; private set; }

    public void Initialize()
    {
        if (isInit)
            return;

        isInit = true;
        OnInitialize();
    }

    public virtual Tween Show() => Playing(_showAnimation).Call(() => SetInteractable(true));

    public virtual Tween Hide() => Playing(_hideAnimation).Call(() => onHide?.Invoke(this));

    public virtual void SetInteractable(bool value) => closeButton?.Interactable = value;

    public virtual void Close() => onClose?.Invoke(this);

    protected virtual void OnInitialize() => closeButton?.Clicked += Close;

    private TweenSequence Playing(AnimationElement animation) =>
        new TweenSequence().Call(() => SetInteractable(false)).Then(animation.Animate());
}
