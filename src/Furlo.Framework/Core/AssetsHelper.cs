/*
 * Maps content paths to asset paths by swapping the content root for "Assets", and answers the
 * asset database calls with fixed empty results. Only the path methods and the name lookup do real
 * work; the rest ignore their arguments, so callers must cope with null, an empty string or an
 * empty list.
 */
namespace Tivra.Core;

/// <summary>Asset paths, and the operations of an asset database. A running game has none, so those do nothing.</summary>
public static class AssetsHelper
{
    private const string AssetsRoot = "Assets";

    public static string GetAssetFileName(Asset asset) => asset.Name;

    /// <summary>Rewrites a path in the content folder, with either kind of slash, to begin with "Assets".</summary>
    public static string AbsolutePathToAssetPath(string path)
    {
        // With a root of "/game/content", both "/game/content/ui/a.png" and its backslash form
        // become "Assets/ui/a.png". The match is ordinal, so letter case counts.
        var folder = ContentFolder.Shipped.Root;
        if (path.StartsWith(folder, StringComparison.Ordinal))
            return AssetsRoot + path[folder.Length..];
        // Swapping slashes keeps the length, so the root's length still cuts the path at the right
        // place.
        if (path.StartsWith(folder.Replace('/', '\\'), StringComparison.Ordinal))
            return AssetsRoot + path[folder.Length..].Replace('\\', '/');
        // A path outside the root comes back unchanged.
        return path;
    }

    /// <summary>
    /// Path.Combine drops the parts before a rooted one, so the last rooted part decides whether
    /// the root matches.
    /// </summary>
    public static string CombinePaths(params string[] parts) => AbsolutePathToAssetPath(Path.Combine(parts));

    public static string GetAssetFolderPath(Asset asset) => "";

    public static string OpenFolderPanel(string title, string folderPath, string defaultName) => "";

    public static bool SelectionIsFolder() => false;

    public static string SelectionPath() => "";

    public static T? LoadAsset<T>(string name) where T : class => null;

    public static List<T> LoadAssets<T>(string name) where T : class => [];

    public static List<T> LoadAssetsAtPath<T>(string path, string name) where T : class => [];

    public static T? LoadAssetAtPath<T>(string absolutePath) where T : class => null;

    public static T? LoadAssetByGuid<T>(string guid) where T : class => null;

    /// <summary>
    /// The create callback is not called; the result is null even when a template was asked to be
    /// made.
    /// </summary>
    public static Template<T>? LoadTemplateOrCreate<T>(string fullPath, Func<Template<T>> create) where T : Component => null;

    public static Template<T>? LoadTemplateOrCreate<T>(string fullPath, string variantPath) where T : Component => null;

    public static T? LoadDataAssetOrCreate<T>(string fullPath) where T : Asset => null;

    public static void RemoveAsset<T>(T asset) where T : class { }

    /// <summary>
    /// The update callback is not run, so the template stays as it is.
    /// </summary>
    public static void UpdateTemplate<T>(Template<T> asset, Action<T> update) where T : Component { }

    public static void RecordObject(object target, string operationName) { }

    public static void SetDirty(object target) { }

    public static void SaveAssetsAndRefresh() { }
}
