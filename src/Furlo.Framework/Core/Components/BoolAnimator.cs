namespace Tivra.Core;

/// <summary>Switches its object's animator between two states with a bool.</summary>
public class BoolAnimator : Component
{
    public string _boolParameter = "Visible";
    public string _trueState = "Visible";
    public string _falseState = "Hidden";

    public Animator animator => RequireComponent<Animator>();

    public bool boolValue => animator.GetBool(_boolParameter);

    public void SetValue(bool value) => animator.SetBool(_boolParameter, value);

    /// <summary>Completes when the animator is in the state for the value, also if it was there already.</summary>
    public async Promise SetValueAsync(bool value)
    {
        SetValue(value);
        await animator.WaitStateAsync(StateFor(value));
    }

    public void SetValueImmediately(bool value)
    {
        SetValue(value);
        animator.Play(StateFor(value));
    }

    private string StateFor(bool value) => value ? _trueState : _falseState;
}

/// <summary>Keeps the bool of the <see cref="BoolAnimator"/> beside it true while enabled.</summary>
public sealed class BoolAnimatorTrigger : Component
{
    public void SetValue(bool value) => RequireComponent<BoolAnimator>().SetValue(value);

    protected override void OnEnable() => SetValue(true);

    protected override void OnDisable() => SetValue(false);
}
