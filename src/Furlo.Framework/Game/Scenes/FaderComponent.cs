using Tivra.Core;

namespace Tivra.Game.Scenes;

/// <summary>Something, as a rule a cover over the screen, that shows while any lock on it is held.</summary>
public interface IFader
{
    IDisposable Fade();
}

/// <summary>Counts the locks on a fader. Until the first of them it looks as its scene built it.</summary>
public abstract class FaderComponent : Component, IFader
{
    private readonly DisposeLocks _locks = new();

    public bool isVisible => _locks.isLocked;

    public virtual IDisposable Fade() => _locks.Lock();

    protected override void OnCreate() => _locks.lockChanged += UpdateVisible;

    protected override void OnDestroy() => _locks.lockChanged -= UpdateVisible;

    protected abstract void UpdateVisible();
}
