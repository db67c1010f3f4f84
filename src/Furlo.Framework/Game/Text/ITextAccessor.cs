namespace Tivra.Game.Text.Accessors;

/// <summary>The text of a label of any kind.</summary>
public interface ITextAccessor
{
    string text { get; set; }
}

/// <summary>Makes the accessor for the label on an object.</summary>
public interface ITextAccessorFactory
{
    ITextAccessor Create(SceneObject sceneObject);
}

/// <summary>Makes accessors for labels that are components of the given type.</summary>
public abstract class TextAccessorFactory<T> : ITextAccessorFactory where T : Component
{
    public ITextAccessor Create(SceneObject sceneObject) => Create(sceneObject.RequireComponent<T>());

    protected abstract ITextAccessor Create(T component);
}
