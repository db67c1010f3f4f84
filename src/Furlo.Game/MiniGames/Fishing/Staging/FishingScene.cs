/*
 * Puts the lake together and hands its parts to FishingGameController. The buoy and the boat come
 * first, since the effects and the pull are built around them, and Bind comes last, when the
 * installers and the controller are in place.
 */
using Furlo.Staging;

namespace MiniGames.Games.Fishing.Staging;

/// <summary>The lake: Furlo in a boat, a buoy with the task, and fish crossing from both banks.</summary>
internal sealed class FishingScene : GameScene
{
    private const int Rounds = 5;

    protected override void Build(SceneBuilder scene)
    {
        var frame = GameFrame.Add(scene, Furlo.Staging.Games.Fishing, Rounds);
        Music.Add(scene, "water");
        Lake.Add(scene);

        var buoy = Buoy.Add(scene, at: new(2.2f, Lake.Surface));
        var boat = Boat.Add(scene, at: new(-8.6f, Lake.Surface + 0.5f));
        // Fish going left get the depth midway between the two lanes going right, 2.55 from each,
        // so the directions do not share a lane.
        Shoal.Add(scene, Fish.DirectionType.Right, depths: [-3.2f, -8.3f], firstAfter: 0f);
        Shoal.Add(scene, Fish.DirectionType.Left, depths: [-5.75f], firstAfter: 1f);

        var game = scene.Add("Game");
        game.With(new FishingGameInstaller());
        game.With(new FishingGameController
        {
            _numberView = buoy.Label,
            _fx = FishingStage.Add(scene, buoy, boat),
            _pullController = FishingLine.Add(scene, frame, boat),
            _successPullSound = game.AddSound("fishing/land"),
            _unsuccessPullSound = game.AddSound("fishing/escape"),
        }).Bind();
    }
}
