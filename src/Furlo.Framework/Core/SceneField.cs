namespace Tivra.Core;

/// <summary>A reference to a scene by its path.</summary>
public class SceneField(string path = "")
{
    public string scenePath = path;

    public string ScenePath
    {
        get => scenePath;
        set => scenePath = value;
    }

    public bool isNull => string.IsNullOrEmpty(scenePath);

    public static implicit operator string(SceneField field) => field.scenePath;
}
