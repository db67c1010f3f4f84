using Tivra.Core;

namespace MiniGames.Games.Trainer;

/// <summary>After a won game: the walker goes the whole way, and the camera with him.</summary>
public sealed class TrainerLongTransition : TrainerTransition
{
    public float _duration = 1f;

    public override Promise RunScenario(TrainerTransitionArgs args)
    {
        MoveCamera(args, _duration).WithEase(Ease.Linear);
        character.SetPositionX(args.start.characterPosition.Position.X);
        return WalkTo(args.finish, _duration);
    }
}

/// <summary>After a switch: the camera goes first, and the walker comes in from the side.</summary>
public sealed class TrainerShortTransition : TrainerTransition
{
    public required float _cameraMoveDuration;
    public required float _characterMoveDuration;

    public override async Promise RunScenario(TrainerTransitionArgs args)
    {
        if (args.deactivateCharacterAtStart)
            character.SceneObject.Active = false;

        await MoveCamera(args, _cameraMoveDuration).Unscaled();
        character.SetPositionX(args.finish.offscreenCharacterPosition.Position.X);
        character.SceneObject.Active = true;
        await MoveCharacter(args);
    }

    public Promise MoveCharacter(TrainerTransitionArgs args) => WalkTo(args.finish, _characterMoveDuration);
}

/// <summary>Into the last station, which has a character of its own: only the camera goes.</summary>
public sealed class TrainerCameraTransition : TrainerTransition
{
    public float _cameraMoveDuration = 2f;

    public override async Promise RunScenario(TrainerTransitionArgs args) =>
        await MoveCamera(args, _cameraMoveDuration).Unscaled();

    public override void Apply(Transform characterFinish, Transform cameraFinish) =>
        cameraCarrier.Transform.SetX(cameraFinish.Position.X);
}
