using Tivra.Storage.UserModel;

namespace Tivra.Storage.UserFiles;

/// <summary>Knows all user files: loads, clears and migrates them, and makes and restores the diagnostic dump.</summary>
public sealed class UserFilesConfig : Asset
{
    // A dump carries the key that opens its files, so the sign-in token must stay out of it.
    private const string SignInFile = "UserAuthInfo";

    /// <summary>Loaded at start-up, in this order.</summary>
    public TivraUserModelBase[] _configs = [];

    /// <summary>In the order of the dump and of a migration.</summary>
    public UserModelFile[] _allFiles = [];

    private string[] FileNames => [.. _allFiles.Select(file => file.Name)];

    public void LoadFiles()
    {
        foreach (var config in _configs)
            config.Load();
    }

    /// <summary>Deletes the files of one kind. The models in memory stay as they are.</summary>
    public void ClearFiles(TivraUserModelType type)
    {
        foreach (var file in _allFiles.Where(file => file.Type == type))
            TivraStorageIOHelper.ClearFile(file.Name);
    }

    public void ClearProgress()
    {
        ClearFiles(TivraUserModelType.Default);
        ClearFiles(TivraUserModelType.Reward);
    }

    public void LeaveRewards() => ClearFiles(TivraUserModelType.Default);

    public bool Migrate(StorageType sourceStorageType, StorageType targetStorageType) =>
        Migrate([sourceStorageType], targetStorageType);

    /// <summary>Moves the files of all sources or of none, and tells which.</summary>
    public bool Migrate(IEnumerable<StorageType> sourceStorageTypes, StorageType targetStorageType)
    {
        var sources = new List<StorageType>();
        foreach (var source in sourceStorageTypes)
        {
            Log.Info($"Check migration {source}->{targetStorageType}");
            if (TivraStorage.AreStorageEqual(source, targetStorageType))
                continue;

            Log.Info($"Prepare migration {source}->{targetStorageType}");
            sources.Add(source);
        }
        return TivraStorage.Migrate(sources, targetStorageType, FileNames);
    }

    public DumpModel CreateDump() => new() { key = CryptHelper.key, files = CreateDumpFiles(FileNames) };

    public DumpFile[] CreateDumpFiles(string[] files) => Array.ConvertAll(files, name => new DumpFile
    {
        key = name,
        value = name == SignInFile ? "" : TivraStorageIOHelper.LoadEncryptedText(name),
    });

    public string GetDataAsEncryptedJson() => CreateDump().ToEncryptedString();

    public string CreateDumpFileName() => $"{Runtime.Current.Platform.Clock.Now:yyyy.MM.dd.HH-mm-ss}.dump";

    public DumpFileAttachment CreateDumpAttachment()
    {
        var content = TivraEncoding.StringToBytes(GetDataAsEncryptedJson());
        return new DumpFileAttachment(CreateDumpFileName(), content);
    }

    /// <summary>Writes a dump's files under this device's key; they take effect at the next load.</summary>
    /// <remarks>A dump with a bad name or a damaged entry throws before anything is written.</remarks>
    public void SetDataByEncryptedJson(string encryptedJson)
    {
        var dump = DumpModel.FromEncryptedString(encryptedJson);
        if (Array.Find(dump.files, file => !IsPlainFileName(file.key)) is { } refused)
            throw new InvalidDataException($"The dump names \"{refused.key}\", which is not a plain file name.");

        // The dump holds no sign-in, so this device keeps its own rather than losing it to an empty entry.
        var restored = dump.files
            .Where(file => file.key != SignInFile)
            .Select(file => (Name: file.key, Text: CryptHelper.Encrypt(file.Decrypt(dump.key))))
            .ToArray();
        foreach (var (name, text) in restored)
            TivraStorage.defaultStorage.Write(name, text);
    }

    private static bool IsPlainFileName(string? name) =>
        !string.IsNullOrEmpty(name) && name[0] != '.' && name.All(c => char.IsLetterOrDigit(c) || c is '.' or '_' or '-');
}
