using Animators;
using MiniGames.Core;
using Utils;

namespace MiniGames.Games.Fishing;

/// <summary>Stages the moments of fishing: the buoy rises from the water, the tapped fish joins it, and one state plays.</summary>
public sealed class FishingFx : Component
{
    private const float BuoyLingerSeconds = 0.2f;
    private const float LandedScale = 0.5f;

    public AnimatorStates _animatorStates = new();
    public required BuoyInfo _buoyInfo;
    public required FishInfo _fishInfo;
    public required PullInfo _pullInfo;
    public required ShootSoundOnEvent _hideSound;

    private Animator _animator = null!;
    private Fish? _wrongFish;

    public async Promise Intro()
    {
        ShowBuoy();
        ChangeText();
        await Play(_animatorStates.intro);
        SceneObject.Promise(HideBuoy);
    }

    public async Promise Correct(Fish fish)
    {
        Present(fish);
        await Play(_animatorStates.correct);
        SceneObject.Promise(HideBuoy);
    }

    public async Promise Incorrect(Fish fish)
    {
        Present(fish);
        _wrongFish = fish;
        await Play(_animatorStates.incorrect);
        fish.SceneObject.Destroy();

        // A right fish that has taken the stage meanwhile keeps the buoy up.
        if (_wrongFish == fish)
            SceneObject.Promise(HideBuoy);
    }

    public Promise LosePull() => Play(_animatorStates.losePull);

    /// <summary>The fish's leap into the boat.</summary>
    public Tween SuccessPull(Fish fish)
    {
        fish.view.HideParticles();
        var (target, seconds) = (_pullInfo.fishPoint.Position, _pullInfo.moveDuration);
        return new TweenSequence()
            .With(fish.Transform.TweenScale(Vector3.One * LandedScale, seconds))
            .With(fish.Transform.TweenMoveX(target.X, seconds).WithEase(Ease.Linear))
            .With(fish.Transform.TweenMoveY(target.Y, seconds).WithEase(_pullInfo.yCurve));
    }

    protected override void OnCreate() => _animator = RequireComponent<Animator>();

    private Promise Play(string state)
    {
        _animator.SetTrigger(state);
        return _animator.WaitStateFinishAsync(state);
    }

    private void Present(Fish fish)
    {
        // The stage holds one fish: a wrong one whose effect is cut short would stay there, over the next.
        if (_wrongFish.Exists())
            _wrongFish.PromiseHide();
        _wrongFish = null;

        fish.view.HideParticles();
        ShowBuoy();
        fish.Transform.FlyOnto(_fishInfo.root, _fishInfo.moveDuration);
    }

    private void ChangeText()
    {
        var (buoy, half) = (_buoyInfo.buoy, _buoyInfo.changeTextDuration / 2f);
        new TweenSequence().Then(buoy.TextHide(half)).Call(buoy.ApplyNewText).Then(buoy.TextShow(half)).Unscaled();
    }

    private void ShowBuoy()
    {
        SceneObject.CancelPromise(HideBuoy);
        _buoyInfo.waveAnimation.Pause();
        _buoyInfo.buoy.Transform.FlyOnto(_buoyInfo.uiRoot, _buoyInfo.moveDuration);
    }

    private async Promise HideBuoy()
    {
        await Timeline.Delay(BuoyLingerSeconds);
        _hideSound.Play();
        _buoyInfo.buoy.Transform.FlyOnto(_buoyInfo.gameRoot, _buoyInfo.moveDuration);
        await Timeline.Delay(_buoyInfo.moveDuration);
        _buoyInfo.waveAnimation.Play();
    }

    /// <summary>Each name is a trigger and the state that it leads to.</summary>
    public sealed class AnimatorStates
    {
        public string none = "None";
        public string intro = "Intro";
        public string incorrect = "Incorrect";
        public string correct = "Correct";
        public string losePull = "LosePull";
    }

    /// <summary>The buoy and its two places.</summary>
    public sealed class BuoyInfo
    {
        public required NumberView buoy;
        public required WaveAnimation waveAnimation;
        public required Transform uiRoot;
        public required Transform gameRoot;
        public float moveDuration = 0.4f;
        public float changeTextDuration = 0.4f;
    }

    /// <summary>Where a tapped fish is shown.</summary>
    public sealed class FishInfo
    {
        public required Transform root;
        public float moveDuration = 0.4f;
    }

    /// <summary>Where a landed fish goes, and how high it leaps.</summary>
    public sealed class PullInfo
    {
        public required Transform fishPoint;
        public float moveDuration = 0.5f;
        public required Curve yCurve;
    }
}
