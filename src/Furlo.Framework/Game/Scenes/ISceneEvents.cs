namespace Tivra.Game.Scenes;

/// <summary>The moments of a scene change, which come in the order finish, startLoading, finishLoading, start.</summary>
public interface ISceneEvents
{
    /// <summary>The screen is covered, and the old scene is still there.</summary>
    event Action startLoading;

    /// <summary>The new scene is loaded and active, and the screen is still covered.</summary>
    event Action finishLoading;

    /// <summary>The new scene may begin. Each change first drops the listeners of this event.</summary>
    event Action start;

    /// <summary>A change has been asked for.</summary>
    event Action finish;
}
