using Tivra.Storage;

namespace Pelko.Save;

/// <summary>An asset that keeps something between runs.</summary>
public abstract class SaveModelBase : Asset
{
    public abstract void Save();

    public abstract void Load();

    /// <summary>Starts afresh, on disk too.</summary>
    public abstract void ClearData();

    /// <summary>Starts afresh in memory only.</summary>
    public abstract void ClearModel();
}

/// <summary>Keeps one model in a file of the data folder, enciphered for this device.</summary>
public class SaveModel<T> : SaveModelBase where T : class, new()
{
    public string _fileName = "save_file";
    public T _file = new();

    public T file => _file;

    private static IFiles Files => Runtime.Current.Platform.Files;

    public override void Save() => Files.WriteText(_fileName, CryptHelper.Encrypt(Json.Write(_file)));

    /// <summary>A missing file is made; one that cannot be deciphered changes nothing.</summary>
    public override void Load()
    {
        if (Files.Exists(_fileName))
            Json.Overwrite(CryptHelper.Decrypt(Files.ReadText(_fileName)), _file);
        else
            ClearData();
    }

    public override void ClearData()
    {
        ClearModel();
        Save();
    }

    public override void ClearModel() => _file = new T();
}
