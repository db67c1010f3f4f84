using Common.Staging;
using DataModels;
using MiniGames.Core;
using MiniGames.Core.UI;
using Tivra.Game.CameraScale;
using Tivra.Game.Scenes;

namespace Furlo.Staging;

/// <summary>What every game scene stands in: its camera, its runner, the home button, and the exit and win windows.</summary>
/// <param name="Carrier">Carries the camera.</param>
/// <param name="Hud">The canvas of the buttons.</param>
/// <param name="Fader">Bound as "UIFader"; it dims the world but not the buttons.</param>
internal sealed record GameFrame(WorldCameraMobileCarrier Carrier, SceneObject Hud, FaderComponent Fader)
{
    /// <summary>From a corner of the screen to the middle of the button in it, in pixels.</summary>
    public const float CornerInset = 62f;

    private const int ExitOrder = 10;
    private const int WinOrder = 11;

    /// <summary>The row of stars of a game that is played in rounds.</summary>
    public RectTransform? Stars { get; private init; }

    /// <summary>The frame of a mini-game, with its stars and its hint. The scene adds the installer of its rounds.</summary>
    public static GameFrame Add(SceneBuilder scene, GameModel game, int rounds) =>
        Add(scene, game, new GameRoundsScenario { rounds = rounds });

    /// <inheritdoc cref="Add(SceneBuilder, GameModel, int)"/>
    public static GameFrame Add(SceneBuilder scene, GameModel game, GameRoundsScenario scenario)
    {
        var frame = Add(scene, game);
        scene.Add("Rounds").With(scenario).Bind().BindAs<IGameScenario>();
        HintPanel.Add(frame.Hud, game);
        return frame with { Stars = StarBar.Add(frame.Hud, scenario.rounds) };
    }

    /// <summary>The bare frame, for a scene that binds its own <see cref="IGameScenario"/>.</summary>
    public static GameFrame Add(SceneBuilder scene, GameModel game)
    {
        var frame = new GameFrame(WorldCamera.Add(scene), scene.AddCanvas("Hud").SceneObject, Dialogs.Dimmer(scene, "Fader"));
        Buttons.Round(frame.Hud, "home", Palette.Sun)
            .Anchored(Anchors.TopLeft, new(CornerInset, -CornerInset))
            .With(new HomeButton());
        DebugControls.AddSkip(frame.Hud);

        var runner = scene.Add("Runner").With(new GameScenarioRunner());
        runner.With(new MiniGameInstaller
        {
            _gameModel = game,
            _exitGameDialog = Dialogs.YesNo(scene, "ExitWindow", "game.exit", yesIcon: "home", noIcon: "play", ExitOrder),
            _winDialog = WinWindow.Add(scene, WinOrder),
            _uiFader = frame.Fader,
            _gameScenarioEvents = runner.With(new GameScenarioEvents()),
        });
        return frame;
    }
}
