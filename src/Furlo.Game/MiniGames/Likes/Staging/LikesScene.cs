/*
 * Assembles the likes game: frame, music, scenery and feed first, then the game object with its
 * settings, camera shake, controller and installer. The feed comes before the controller because
 * its centre serves both as the controller's centerPoint and as the point the cards start from.
 * AddDashboard gathers the cards, the heart and the signs in one Dashboard, which is handed to the
 * controller.
 */
using Cottle.Tutorials.Scenarios;
using Furlo.Staging;
using MiniGames.Core.TaskPanel;
using MiniGames.Feed.Staging;

namespace MiniGames.Games.LikesGame.Staging;

/// <summary>Behind the feed, a rosy valley, where the puppy's and the rabbit's photos hang on either side of a heart.</summary>
internal sealed class LikesScene : GameScene
{
    private const int Rounds = 5;

    /// <summary>
    /// Each point is used twice, for building the card and for the end of its flight, so that a
    /// card lands exactly where it was built to float.
    /// </summary>
    private static readonly Vector2 LeftCard = new(-7.7f, -2.2f);
    private static readonly Vector2 RightCard = new(7.7f, -2.2f);

    protected override void Build(SceneBuilder scene)
    {
        // Needed early: the controller takes its progress stars from this frame, and its task
        // panel too, which is looked for even while inactive.
        var frame = GameFrame.Add(scene, Furlo.Staging.Games.Likes, new GameRoundsScenarioLikes { rounds = Rounds });
        Music.Add(scene, "lab");
        Valley.Add(scene);
        var feed = FeedWall.Add(scene);

        var game = scene.Add("Game");
        game.With(new GameSettingsInstaller { _profileCollection = Profiles.All });
        game.With(new CameraShaker { active = true, duration = 0.5f }).Bind();
        var controller = game.With(new LikesGameController
        {
            _dashboard = AddDashboard(scene, feed._centerTransform),
            _devicesGrid = feed,
            centerPoint = feed._centerTransform,
            _progress = frame.Stars!.With(new CanvasGroup()).SceneObject,
            _taskPanel = frame.Hud.GetComponentInChildren<TaskPanel>(includeInactive: true)!,
            _shakeCameraOnWrongAnswer = true,
            _moveToNodeSound = game.AddSound("ui/whoosh"),
            _moveToNodeSoundTimeout = 0f,
            _moveFromNodeSound = game.AddSound("ui/whoosh-back"),
            _moveFromNodeSoundTimeout = 0f,
            _likeSound = game.AddSound("likes/heart"),
            _likeSoundTimeout = 2.1f,
        });
        // The installer takes the finished controller, so it can only be added after it.
        game.With(new LikesGameInstaller { _gameController = controller });
    }

    private static Dashboard AddDashboard(SceneObject scene, Transform centre)
    {
        var dashboard = scene.Add("Dashboard");
        var cards = dashboard.Add("Cards").With(new ExerciseCardsPanel()).SceneObject;
        return dashboard.With(new Dashboard
        {
            _cards =
            [
                PhotoCard.Add(cards, LeftCard, tilt: 2f, Palette.Sky),
                PhotoCard.Add(cards, RightCard, tilt: -2f, Palette.Pink),
            ],
            _heartResult = Heart.Add(dashboard, at: new(0f, -2.9f)),
            _buttonsPanel = Signs.AddPanel(dashboard, at: new(0f, -8.9f)),
            _cardsStartPoint = centre,
            _leftCardEndPoint = dashboard.Add("LeftEnd", LeftCard).Transform,
            _rightCardEndPoint = dashboard.Add("RightEnd", RightCard).Transform,
            _showPhotoSound = dashboard.AddSound("likes/shutter"),
            _hidePhotoSound = dashboard.AddSound("ui/close"),
        });
    }
}
