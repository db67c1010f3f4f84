/*
 * Starts two tasks side by side in OnStart. One goes through the splash in fixed steps, with
 * default delays of 1 + 3 + 1 = 5 in all, and then loads the next scene; the other keeps writing
 * the build text anew. They share only SetBuildInfo.
 */
using Tivra.Audio;
using Tivra.Core.App;
using Tivra.Game.Scenes;

namespace SoundSplash;

/// <summary>Plays the splash with its jingle and the build's version, then asks for the world map.</summary>
public sealed class InitializationSceneController : Component
{
    public required Animator _animator;
    public string _triggerShow = "Show";
    public string _triggerHide = "Hide";
    public float _startTimeout = 1f;
    public float _idleTimeout = 3f;
    public float _finishTimeout = 1f;
    public float _refreshBuildInfoTimeout = 0.25f;
    public required AudioConfig _audioConfig;
    public required SceneField _gameMapScene;
    public BuildInfo? buildInfo;
    public Label? buildText;

    [Inject] private readonly ITivraAudio _audio = null!;
    [Inject] private readonly IScenesLoader _sceneLoader = null!;

    protected override void OnStart()
    {
        SceneObject.Promise(PrepareToLoadScene);
        SceneObject.Promise(RefreshBuildInfo);
    }

    private async Promise PrepareToLoadScene()
    {
        SetBuildInfo();
        await Timeline.Delay(_startTimeout);

        _audio.Play(_audioConfig);
        _animator.SetTrigger(_triggerShow);
        await Timeline.Delay(_idleTimeout);

        // The jingle is stopped as the hiding begins, and the last delay leaves time for that
        // animation before the scene changes.
        _animator.SetTrigger(_triggerHide);
        _audio.Stop(_audioConfig);
        await Timeline.Delay(_finishTimeout);

        _sceneLoader.LoadScene(GetNextSceneToLoad());
    }

    private async Promise RefreshBuildInfo()
    {
        // The loop has no exit of its own; the delay in it is what gives control back between two
        // refreshes.
        while (true)
        {
            SetBuildInfo();
            await Timeline.Delay(_refreshBuildInfoTimeout);
        }
    }

    private void SetBuildInfo()
    {
        // Both the label and the build info are optional; without either the text is left alone.
        if (buildText is not null && buildInfo is not null)
            buildText.Text = $"{buildInfo.GetFullVersionName()}\n{buildInfo.ConfigurationName}";
    }

    private SceneField GetNextSceneToLoad() => _gameMapScene;
}
