using Furlo.Staging;
using MiniGames.Core;
using MiniGames.Feed.Staging;

namespace MiniGames.Games.MessagesGame.Staging;

/// <summary>Behind the feed, a terrace at dusk, where two friends with phones chat in sums.</summary>
internal sealed class MessagesScene : GameScene
{
    private const int Rounds = 5;
    private const float FriendsApart = 20.4f;

    /// <summary>A round dives into the feed at once, so the first waits until the child has seen the wall.</summary>
    private const float StartDelay = 2.5f;

    protected override void Build(SceneBuilder scene)
    {
        GameFrame.Add(scene, Furlo.Staging.Games.Messages, new GameRoundsScenarioMessages { rounds = Rounds });
        scene.GetComponentInChildren<GameScenarioRunner>(includeInactive: true)!._startDelay = StartDelay;
        Music.Add(scene, "lab");
        Terrace.Add(scene);
        var feed = FeedWall.Add(scene);

        var game = scene.Add("Game");
        var controller = game.With(new MessagesGameController
        {
            _devicesGrid = feed,
            _centerTransform = feed._centerTransform,
            _leftTransform = scene.Add("Asker", new Vector2(-FriendsApart / 2, Terrace.Floor)).Transform,
            _rightTransform = scene.Add("Replier", new Vector2(FriendsApart / 2, Terrace.Floor)).Transform,
            _characters = Friends.Add(game),
            _questionTextMessage = Chat.AddQuestion(scene, at: new(-0.9f, 0.5f)),
            _answerTextMessage = Chat.AddReply(scene, at: new(2.6f, -3.6f)),
            _answerButtons = Chat.AddAnswerRow(scene, at: new(0f, -8.8f)),
            _correctFx1 = ChatEffects.Firework(scene, at: new(-8f, 2.4f), Palette.Sun, Palette.Coral),
            _correctFx2 = ChatEffects.Firework(scene, at: new(8f, 2.2f), Palette.Teal, Palette.Pink),
            _wrongFx = ChatEffects.Puzzlement(scene, at: new(-FriendsApart / 2, 0.6f)),
            _saluteSound = Sounds.Effect("messages/salute"),
            _wrongSound = Sounds.Effect("ui/wrong"),
            _appearSound = Sounds.Effect("ui/whoosh"),
            _answerButtonSound = Sounds.Effect("ui/pop"),
            _disappearSound = Sounds.Effect("ui/whoosh-back"),
        });
        game.With(new MessagesGameInstaller { _gameController = controller });
    }
}
