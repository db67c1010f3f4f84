namespace Tivra.Storage;

/// <summary>Keeps each text in the preference store, under its file name.</summary>
public sealed class PrefsStorage : IStorage
{
    private static Preferences Store => Runtime.Current.Platform.Preferences;

    public bool Exists(string file) => Store.Has(file);

    public void Delete(string file)
    {
        Store.Delete(file);
        Store.Save();
    }

    public void Write(string file, string value)
    {
        Store.Set(file, value);
        Store.Save();
    }

    public string Read(string file) => Store.Get(file);
}
