namespace Tivra.Game.Scenes;

/// <summary>One way of getting from the current scene to another. An instance serves a single change.</summary>
public interface IScenesAsyncLoader
{
    /// <inheritdoc cref="ISceneEvents.startLoading"/>
    event Action startLoading;

    /// <inheritdoc cref="ISceneEvents.finishLoading"/>
    event Action finishLoading;

    /// <summary>Ends with the target as the only loaded scene, whatever an interrupted change has left behind.</summary>
    Promise LoadSceneAsync(string sceneName);
}
