using Pelko.LoadSystem;

namespace Pelko.SoundSystem;

/// <summary>Starts a scene's music when the scene comes into view.</summary>
public sealed class SceneMusic : SceneCore
{
    public required AudioModel music;

    [Inject] private readonly ISoundController _soundController = null!;

    protected override void StartScene() => _soundController.Play(music);
}

/// <summary>Stops all sound at the start of every scene change.</summary>
public sealed class SoundLoadHandler : IInitializable
{
    [Inject] private readonly LoadControllerBase _loadController = null!;
    [Inject] private readonly ISoundController _soundController = null!;

    public void Initialize() => _loadController.onLoadStart += _soundController.StopAll;
}
