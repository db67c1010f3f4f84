namespace Tivra.Core;

/// <summary>A service that is made on first use, on a named object of its own that outlasts scene changes.</summary>
public sealed class PersistentComponent<T>(string objectName) where T : Component, new()
{
    private readonly RunLocal<T?> _component = new(() => null);

    /// <summary>The component; a new one if the last was destroyed.</summary>
    public T Value
    {
        get
        {
            var component = _component.Value;
            if (!component.Exists())
                _component.Value = component = SceneManager.Persistent.Root.Add(objectName).With(new T());
            return component;
        }
    }
}
