namespace Furlo.Engine.Injection;

/// <summary>Makes a new object at every call.</summary>
public interface IFactory<out T>
{
    T Create();
}

/// <summary>Makes injected copies of a template, under the parent that it is told at each call.</summary>
internal sealed class TemplateFactory<T>(Template<T> template, Container container, Func<Transform?> parent) : IFactory<T>
    where T : Component
{
    public T Create() => container.Instantiate(template, parent());
}
