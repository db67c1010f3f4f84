namespace Furlo.Engine.Injection;

/// <summary>A component that fills the nearest container above it, before anything else is injected.</summary>
public abstract class Installer : Component
{
    protected Container Container => SceneObject.Container!;

    public abstract void InstallBindings();
}

/// <summary>Gives its object and all below it a container of their own, on top of the one above.</summary>
public sealed class SubContainer : Component;
