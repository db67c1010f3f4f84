using MiniGames.VoiceOver;
using Tivra.Core;

namespace MiniGames.Games.Trainer;

/// <summary>The ids under which a trainer scene binds its two characters.</summary>
public static class TrainerCharacterBindings
{
    public const string kid = "Kid";
    public const string examiner = "Examiner";
}

/// <summary>A character who answers right and wrong with a move and a word.</summary>
public class TrainerStaticCharacter : CharacterAnimations
{
    public required CharacterSay _characterSay;

    public void True()
    {
        PlayTrue();
        _characterSay.SayTrue();
    }

    public void False()
    {
        PlayFalse();
        _characterSay.SayFalse();
    }
}

/// <summary>The character who walks from station to station.</summary>
public sealed class TrainerCharacter : TrainerStaticCharacter
{
    private const float TurnSeconds = 0.6f;

    public required Transform _watchIt;
    public required Transform _eyesTarget;
    public string _walkTrigger = "Walk";
    public string _idleTrigger = "Idle";
    public float _idleAngle = -20f;
    public float _walkAngle = -90f;

    public void Walk()
    {
        SceneObject.CancelAllPromises();
        ResetWaitTriggers();
        TurnAndPlay(_walkAngle, _walkTrigger);
    }

    public void Idle()
    {
        TurnAndPlay(_idleAngle, _idleTrigger);
        IdleLoop();
    }

    public void SetPositionX(float x) => Transform.SetX(x);

    protected override void OnUpdate() => _eyesTarget.Position = _watchIt.Position;

    private void TurnAndPlay(float angle, string trigger)
    {
        Transform.TweenRotate(new Vector3(0f, angle, 0f), TurnSeconds);
        _animator.SetTrigger(trigger);
    }
}
