namespace MiniGames.Core.UI;

/// <summary>One slot of a progress bar.</summary>
public interface ISlotProgressBarItem
{
    void SetFill(bool value);

    void SetParent(Transform parent);

    void SetActive(bool value);
}

/// <summary>A slot that fills through a bool of the animator on its object.</summary>
public sealed class SlotProgressBarItem : Component, ISlotProgressBarItem
{
    public string _fullParameter = "Full";

    public void SetFill(bool value) => RequireComponent<Animator>().SetBool(_fullParameter, value);

    public bool GetFill() => RequireComponent<Animator>().GetBool(_fullParameter);

    public void SetParent(Transform parent) => Transform.SetParent(parent, keepWorldPose: false);

    public void SetActive(bool value) => SceneObject.Active = value;
}

/// <summary>Binds the factory of a progress bar's slots.</summary>
public sealed class SlotProgressBarItemInstaller : Installer
{
    public required Template<SlotProgressBarItem> _progressBarItemProto;

    public override void InstallBindings() => Container.BindFactory<ISlotProgressBarItem, SlotProgressBarItem>(_progressBarItemProto);
}
