using Pelko.UI;

namespace Pelko.LoadSystem;

/// <summary>What is shown while a scene of its loading type loads.</summary>
public class LoadingScreen : Component
{
    public required LoadingType loadingType;

    public virtual void SetProgress(float progress) { }

    public virtual void PrepareToLoad()
    {
        SceneObject.Active = true;
        SetProgress(0f);
    }

    public virtual Tween ShowAnimation() => new TweenSequence();

    public virtual Tween HideAnimation() => new TweenSequence();

    public virtual void StartLoading() { }

    public virtual void FinishLoad() => SceneObject.Active = false;
}

/// <summary>A loading screen with a progress bar.</summary>
public class SliderLoadScreen : LoadingScreen
{
    public required SliderBase slider;

    public override void SetProgress(float progress) => slider.value = progress;
}
