namespace Furlo.Engine.Animation;

/// <summary>Code that hears an animator enter and leave the state it is attached to.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator)
    {
    }

    public virtual void OnExit(Animator animator)
    {
    }
}
