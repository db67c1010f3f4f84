namespace Furlo.Engine.Injection;

/// <summary>An object that, when bound under this interface, is made and started as soon as its container is complete.</summary>
public interface IInitializable
{
    void Initialize();
}
