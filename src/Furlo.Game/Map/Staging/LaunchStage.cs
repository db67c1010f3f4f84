using Furlo.Staging;
using MiniGames.Core;
using Tivra.Game.AnimatorHelpers;

namespace GameMap.Staging;

/// <summary>The portal that opens over a level with its game's icon, and the zoom into it.</summary>
/// <param name="InputLock">A button's press enables it at once, ahead of the cut scene.</param>
internal sealed record LaunchStage(PortalFake Portal, RaycastersLockTrigger InputLock)
{
    private const float PortalY = -3.2f;
    private const float OpenSeconds = 0.5f;

    public static LaunchStage Add(SceneBuilder scene) => new(AddPortal(scene), AddCutScene(scene)._raycastersLock);

    /// <summary>Binds the cut scene for the scene's portals.</summary>
    public static StartMiniGameCutScene AddCutScene(SceneBuilder scene)
    {
        var stage = scene.Add("CutScene");
        var cutScene = stage.With(new StartMiniGameCutScene
        {
            // Time must keep running: the cut scene waits on it.
            _fadeTrigger = stage.With(new GameFaderTrigger { _tileScale = 1f, Enabled = false }),
            _shakeTrigger = stage.With(new ShakeTag { _strength = 0.25f, _vibrato = 16, Enabled = false }),
            _raycastersLock = stage.With(new RaycastersLockTrigger { Enabled = false }),
        });
        stage.With(new MapCutSceneService { _startMiniGame = cutScene }).Bind();
        return cutScene;
    }

    private static PortalFake AddPortal(SceneBuilder scene)
    {
        var portal = scene.AddGroup("Portal", new(0f, PortalY), layer: SortingLayer.Effects);
        var gate = portal.Add("Gate").Inactive();
        Effects.Halo(gate, Palette.Sun).Scaled(1.3f);
        var swirl = gate.AddSprite("map/portal/swirl");
        var ring = gate.AddSprite("map/portal/ring");
        var icon = gate.Add("Icon").Scaled(1.25f).With(new SpriteRenderer());
        Effects.Twinkles(gate, new(9f, 9f), rate: 14f);
        gate.Animate(Clips.Spin(swirl, -2.5f).With(Clips.Spin(ring, 14f), Clips.Sway(icon, 7f, 1.4f)), unscaled: true);

        var open = Clips.PopIn(gate, OpenSeconds).Active(gate).Sound(0f, portal, "map/portal");
        portal.Animate(Graphs.Visibility(open, hide: new Clip().Inactive(gate)), unscaled: true);
        return portal.With(new PortalFake { _iconSpriteRenderer = icon });
    }
}
