using Tivra.Game.Scenes;

namespace ScenesLoading;

/// <summary>Changes scene by way of the transition scene.</summary>
public sealed class TransitionLoaderComponent : ScenesLoaderComponent
{
    public required SceneField _transitionScene;

    [Inject("TransitionFader")] private readonly IFader _fader = null!;

    protected override IScenesAsyncLoader CreateLoader() => new TransitionLoader(_fader, _transitionScene);
}

/// <summary>Changes scene under the closed fader, by way of an empty scene.</summary>
public sealed class FaderLoaderComponent : ScenesLoaderComponent
{
    public required SceneField _emptyScene;

    [Inject("TransitionFader")] private readonly IFader _fader = null!;

    protected override IScenesAsyncLoader CreateLoader() => new FaderLoader(_fader, _emptyScene);
}
