/*
 * Holds the launch sequence that the portals share. A subclass records the launch in the user's
 * progress and then calls Enter, which starts the portal's animation, waits for the cut scene and
 * only then loads the game's scene.
 */
using DataModels;
using DataModels.UserData;
using Tivra.Game.Scenes;

namespace GameMap;

/// <summary>A way into a game: it jumps and swells while the cut scene plays, and then loads the game's scene.</summary>
public abstract class PortalBase : Component
{
    private const int PunchVibrato = 2;

    public Collider? _collider;
    public float _clickZ;
    public float _punchDuration = 0.5f;
    public float _clickPunch = 0.25f;
    public float _cutSceneScale = 1.5f;
    public float _cutSceneScaleDuration = 2f;

    [Inject] protected readonly UserProgressConfig _userProgress = null!;
    [Inject] private readonly IScenesLoader _scenesLoader = null!;
    [Inject] private readonly MapCutSceneService _cutSceneService = null!;

    protected async Promise Enter(GameModel game)
    {
        // With its collider off, the portal cannot be clicked again during the cut scene; a portal
        // without a collider skips this.
        _collider?.Enabled = false;
        Transform.Position = Transform.Position with { Z = _clickZ };
        // Not awaited, so that it plays beside the cut scene; by default it takes 0.5 + 2 = 2.5 s.
        SceneObject.Promise(AnimateTransform);
        await _cutSceneService.startMiniGame.PlayAsync(Transform.Position);
        _scenesLoader.LoadScene(game.scene);
    }

    private async Promise AnimateTransform()
    {
        await Transform.TweenPunchPosition(Vector3.UnitY * _clickPunch, _punchDuration, PunchVibrato).Unscaled();
        await Transform.TweenScale(_cutSceneScale, _cutSceneScaleDuration).Late().Unscaled();
    }
}
