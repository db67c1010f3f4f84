namespace Furlo.Engine.Scenes;

/// <summary>A named configuration object that belongs to no scene.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}

/// <summary>Keeps one object for each named asset for the whole run.</summary>
public static class Assets
{
    private static readonly RunLocal<OrderedDictionary<(Type Type, string Name), Asset>> Made = new(() => []);

    /// <summary>The asset of that name, made on the first request.</summary>
    public static T Get<T>(string name, Func<T> create) where T : Asset
    {
        if (!Made.Value.TryGetValue((typeof(T), name), out var asset))
        {
            Made.Value[(typeof(T), name)] = asset = create();
            asset.Name = name;
        }

        return (T)asset;
    }

    /// <summary>The asset of that name, if it has been made.</summary>
    public static T? Find<T>(string name) where T : Asset => All<T>().FirstOrDefault(asset => asset.Name == name);

    /// <summary>The assets of a type that have been made, oldest first.</summary>
    public static IEnumerable<T> All<T>() where T : Asset => Made.Value.Values.OfType<T>();
}
