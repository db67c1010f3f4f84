namespace MiniGames;

/// <summary>Keeps the head from wandering for as long as its state lasts.</summary>
public sealed class CharacterState : StateBehaviour
{
    public override void OnEnter(Animator animator) => animator.RequireComponent<EyeAnimation>().HeadMoves = false;

    public override void OnExit(Animator animator) => animator.RequireComponent<EyeAnimation>().HeadMoves = true;
}

/// <summary>Switches the head's wandering on or off as its state begins.</summary>
public sealed class HeadOnEnter : StateBehaviour
{
    public bool enableHead;

    public override void OnEnter(Animator animator) => animator.RequireComponent<EyeAnimation>().HeadMoves = enableHead;
}
