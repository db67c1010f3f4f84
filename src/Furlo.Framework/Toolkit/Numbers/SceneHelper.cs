namespace Pelko;

/// <summary>Looks for objects in scenes that are open for editing. A running game has none, so it finds nothing.</summary>
public static class SceneHelper
{
    public static T? FindObject<T>() where T : class => null;

    public static List<T> FindAllObjects<T>(bool isActiveOnly = false) => [];
}
