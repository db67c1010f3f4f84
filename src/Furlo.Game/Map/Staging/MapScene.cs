/*
 * Assembles the map scene from the other builders, mostly by handing the result of one to the
 * next. Build makes the levels' root and the camera first, then the island, the buttons, the hud,
 * the services and windows, and last the scenario. AddServices stands apart and is public so that
 * another scene can install the same services without the island.
 */
using Auth.Staging;
using Furlo.Staging;
using MiniGames.Core;
using ParentalBox.Staging;
using Tivra.Game.Movers;
using Tivra.LocalNotifications.Staging;

namespace GameMap.Staging;

/// <summary>The island: a path of levels from the shore to the stars, with Furlo waiting at the next one.</summary>
internal sealed class MapScene : GameScene
{
    private const int AboveAllWindows = 30;

    protected override void Build(SceneBuilder scene)
    {
        // The root is made empty because the camera needs its transform before the buttons exist;
        // LevelButton fills it below.
        var levels = scene.Add("Levels");
        var camera = MapCamera.Add(scene, levels);
        Island.Add(scene, camera.Eye);

        var hand = MapHand.Add(scene);
        // The hand and the launch stage are shared by all buttons, so they are built once and
        // before them.
        var buttons = LevelButton.AddAll(levels, LaunchStage.Add(scene), hand);
        var hud = MapHud.Add(scene);
        hud.ToolBar.With(new CloseToolBarOnDrag { _toolBar = hud.ToolBar, _touchProxy = camera.Touch });
        // Where sign-in is not offered, its windows are not built at all.
        if (SignInAssets.IsOffered)
            SignInWindows.AddControl(scene, hud.ToolBar._auth);
        // The button is added within the hud's canvas, and the box opening then needs both the
        // button and its lift, so this order is fixed.
        var (museum, lift) = MuseumButton.Add(hud.Canvas, BoxOpening.LitOrder);
        BoxOpening.AddPickUp(scene, museum, lift);

        AddServices(scene);
        scene.With(new GameMapInstallerExtra
        {
            _uiFader = Dialogs.Dimmer(scene, "Fader"),
            _messageBox = Dialogs.MessageBox(scene, "MessageBox", AboveAllWindows),
            _parental = GateWindow.Add(scene),
            _notificationsDialog = Reminders.AddConsentWindow(scene),
            _feedbackDialog = FeedbackWindow.Add(scene),
            _difficultyDialog = DifficultyWindow.Add(scene, opener: hud.ToolBar._settings),
            _languageDialog = LanguageWindow.Add(scene),
            _cameraPositionController = camera.Position,
        });
        // Needs at least one level, as an empty array would throw here.
        AddScenario(scene, hand, firstLevel: buttons[0]);
    }

    /// <summary>The signals, the mover and the music, which the digit menu has too.</summary>
    public static GameMapInstaller AddServices(SceneBuilder scene)
    {
        scene.Add("Sound").With(new BackgroundSound());
        // The mover is given as a function that builds it under whatever parent it receives, so
        // its object does not exist until the function is called.
        return scene.With(new GameMapInstaller
        {
            lerpService = new("Lerp", parent =>
                parent.Add("Lerp").Tagged(LerpMoverService.DefaultTag).With(new LerpMoverService())),
            audioPlaylist = Music.Playlist("map", "stroll"),
            backgroundSound = Sounds.Effect("ambience/island"),
        });
    }

    private static void AddScenario(SceneBuilder scene, HelpingHand hand, Component firstLevel)
    {
        var steps = scene.Add("Scenario");
        steps.With(new TutorialScenario { _helpingHand = hand, _tutorialTapTarget = firstLevel.Transform }).Bind();
        steps.With(new DifficultyTutorialScenario()).Bind();
        // Bound under the interface, unlike the two tutorials, so it can be requested as
        // IGameScenario without naming its class.
        steps.With(new GameMapScenario()).BindAs<IGameScenario>();
        scene.Add("Runner").With(new GameMapScenarioRunner());
    }
}
