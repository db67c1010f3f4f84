namespace Tivra.Game.Text.Accessors;

/// <summary>Picks the first kind of label that an object carries.</summary>
public sealed class TextAccessorChooser(params TextAccessorConfig[] configs)
{
    public ITextAccessorFactory? Choose(SceneObject sceneObject) =>
        Array.Find(configs, config => config.IsSceneObjectSupported(sceneObject))?.factory;
}

/// <summary>One kind of label: how to recognise it and how to reach its text.</summary>
public abstract class TextAccessorConfig(ITextAccessorFactory accessorFactory)
{
    public ITextAccessorFactory factory => accessorFactory;

    public abstract bool IsSceneObjectSupported(SceneObject sceneObject);
}

/// <summary>The kind of label that is a component of the given type.</summary>
public sealed class TextAccessorConfig<T>(ITextAccessorFactory accessorFactory) : TextAccessorConfig(accessorFactory)
    where T : Component
{
    public override bool IsSceneObjectSupported(SceneObject sceneObject) => sceneObject.GetComponent<T>() != null;
}
