/*
 * Puts the museum together: Build adds the camera, hall, showcases, dinosaur, HUD, gift popup and
 * windows, then hands them to one GroupsController. The order matters, since the HUD's bone tray
 * needs the dinosaur, and the dinosaur's behaviour needs the HUD and Furlo. AddWindows returns the
 * raycasters that the controller is to allow, and AddScenario comes last because its hints take
 * the finished controller.
 */
using Furlo.Staging;
using MiniGames.Core;
using ParentalBox.Staging;
using RateUs.Staging;
using Tivra.Game.CameraScale;
using Tivra.Game.Messages;

namespace Reward.Staging;

/// <summary>The museum: a dinosaur on its podium, under an arch of seven showcases.</summary>
internal sealed class MuseumScene : GameScene
{
    public static RewardContext Context =>
        Assets.Get(nameof(RewardContext), () => new RewardContext { _rewardsConfig = GameAssets.UserRewards });

    protected override void Build(SceneBuilder scene)
    {
        var carrier = WorldCamera.Add(scene);
        carrier.With(new ZoomCentring(carrier));
        Music.Add(scene, "museum");

        var furlo = Hall.Add(scene);
        var showcases = Showcase.AddAll(scene);
        var dinosaur = new Dinosaur(scene);
        var hud = MuseumHud.Add(scene, dinosaur);
        var skeleton = dinosaur.AddBehaviour(hud, furlo);
        var gifts = GiftPopup.Add(scene);
        var promptRaycasters = AddWindows(scene);

        // The cameras stand in the same order as the groups, with the skeleton's after them, so a
        // showcase has the same index in both lists.
        var groups = scene.Add("Groups").With(new GroupsController
        {
            _groups = showcases,
            _cameras = [.. showcases.Select(showcase => showcase.RequireComponent<GroupCamera>()), skeleton._skeletonCamera],
            _rewardContext = Context,
            _groupMemberRewarder = gifts,
            _skeleton = skeleton,
            _progressBarController = hud.Progress,
            _allowedRaycasters = [gifts.RequireComponent<CanvasRaycaster>(), .. promptRaycasters],
            _hideOnReward = [hud.Controls],
            _carrierPosition = carrier.With(new CarrierTweenPosition { _ease = Ease.InOutSine }),
            _uiActivator = hud.Activator,
        });
        // Wired up only now, because the HUD is made before the controller that answers its
        // button.
        hud.Back.Clicked += groups.OnBackClick;
        // Furlo reacts to the exhibits alone here; the bones are not among these members.
        foreach (var exhibit in showcases.SelectMany(showcase => showcase.members))
            exhibit.onReceive += _ => furlo.Animator.SetTrigger("True1");

        AddScenario(scene, groups, hud.Hint);
    }

    /// <returns>The raycasters of the rating prompt and of the windows that it may lead to.</returns>
    private static CanvasRaycaster[] AddWindows(SceneBuilder scene)
    {
        var rate = RateWindow.Add(scene);
        var installer = scene.With(new RewardInstaller
        {
            _exitGameDialog = Dialogs.YesNo(scene, "ExitWindow", "museum.exit", yesIcon: "home", noIcon: "museum"),
            _progressResetDialog = MuseumWindows.Reset(scene),
            _uiFader = Dialogs.Dimmer(scene, "Fader"),
            _winGameMessage = MuseumWindows.Win(scene),
            _tutorial = MuseumWindows.Tutorial(scene),
            _rateUsController = rate,
            _messageBox = Dialogs.MessageBox(scene, "MessageBox"),
            _parental = GateWindow.Add(scene),
        });
        // The gate and the message box are made inside the initializer above, so they are read
        // back from the installer.
        Component[] prompts = [rate, installer._parental, installer._messageBox];
        return Array.ConvertAll(prompts, window => window.RequireComponent<CanvasRaycaster>());
    }

    private static void AddScenario(SceneBuilder scene, GroupsController groups, UiMessage hint)
    {
        var runner = scene.Add("Runner").With(new RewardScenarioRunner());
        runner.With(new ScenarioInstaller());
        runner.With(new HintScenario
        {
            _groupsController = groups,
            _skeleton = groups._skeleton,
            _rewardContext = Context,
            _uiMessage = hint,
            _messageGetMoreItems = new TextMessage("museum.more-exhibits"),
            _messageGetMoreParts = new TextMessage("museum.more-bones"),
            _messageGetPartsAndItems = new TextMessage("museum.more-of-both"),
        });
    }

    /// <summary>
    /// Binds RewardScenario as the game scenario, from a component on the runner's own object.
    /// </summary>
    private sealed class ScenarioInstaller : Installer
    {
        public override void InstallBindings() => Container.BindSingle<IGameScenario, RewardScenario>();
    }

    /// <summary>Takes out the camera's offset as it zooms in, so that its target is centred on every shape of screen.</summary>
    private sealed class ZoomCentring(WorldCameraMobileCarrier carrier) : Component
    {
        /// <summary>
        /// The rate is 1 at full scale and 0 at Dinosaur.Zoom; halfway between the two it is 0.5.
        /// The clamp holds it at 0 when the camera zooms in further than that.
        /// </summary>
        protected override void OnUpdate() =>
            carrier.offsetRate = Maths.Clamp01(Maths.InverseLerp(Dinosaur.Zoom, 1f, carrier.orthoScale));
    }
}
