namespace Tivra.Core;

/// <summary>Plays one triggered state of its object's animator.</summary>
public sealed class TriggerAnimator : Component
{
    public string _trigger = "Run";
    public string _stateName = "Run";

    public void Run() => RequireComponent<Animator>().SetTrigger(_trigger);

    public async Promise RunAsync()
    {
        Run();
        await RequireComponent<Animator>().WaitStateFinishAsync(_stateName);
    }
}
