using MiniGames.Core;
using Tivra.Core;
using Tivra.Game.CameraScale;

namespace MiniGames.Games.Trainer;

/// <summary>Where the camera and the walker stand at a station. Only the world x of each counts.</summary>
public sealed class TrainerTransitionPositions : Component
{
    public required Transform _cameraPosition;
    public required Transform _characterPosition;
    public required Transform _offscreenCharacterPosition;

    public Transform cameraPosition => _cameraPosition;

    public Transform characterPosition => _characterPosition;

    public Transform offscreenCharacterPosition => _offscreenCharacterPosition;
}

/// <summary>The two ends of a move along the track.</summary>
public sealed record TrainerTransitionArgs(
    TrainerTransitionPositions start, TrainerTransitionPositions finish, bool deactivateCharacterAtStart);

/// <summary>A way to get from one station to another.</summary>
public abstract class TrainerTransition : Component, IGameScenario<TrainerTransitionArgs>
{
    [Inject(TrainerCharacterBindings.kid)] protected readonly TrainerCharacter character = null!;
    [Inject] protected readonly WorldCameraMobileCarrier cameraCarrier = null!;

    public abstract Promise RunScenario(TrainerTransitionArgs args);

    /// <summary>Arrives at once.</summary>
    public virtual void Apply(Transform characterFinish, Transform cameraFinish)
    {
        character.SetPositionX(characterFinish.Position.X);
        cameraCarrier.Transform.SetX(cameraFinish.Position.X);
    }

    protected Tween MoveCamera(TrainerTransitionArgs args, float seconds)
    {
        cameraCarrier.Transform.SetX(args.start.cameraPosition.Position.X);
        return cameraCarrier.Transform.TweenMoveX(args.finish.cameraPosition.Position.X, seconds);
    }

    protected async Promise WalkTo(TrainerTransitionPositions station, float seconds)
    {
        character.Walk();
        await character.Transform.TweenMoveX(station.characterPosition.Position.X, seconds).WithEase(Ease.Linear);
        character.Idle();
    }
}
