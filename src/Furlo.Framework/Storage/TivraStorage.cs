namespace Tivra.Storage;

/// <summary>Holds the one storage that all user files go through, and moves files between storages.</summary>
public static class TivraStorage
{
    private static readonly RunLocal<IStorage> DefaultStorage = new(() => CreateStorage(StorageType.AndroidFiles));

    public static IStorage defaultStorage => DefaultStorage.Value;

    /// <summary>Affects every later read and write. Files are not carried over, and loaded models are not reloaded.</summary>
    public static void OverrideStorage(IStorageFactory storageFactory) => DefaultStorage.Value = storageFactory.Create();

    public static IStorage CreateStorage(StorageType storageType) => CreateStorageFactory(storageType).Create();

    public static IStorageFactory CreateStorageFactory(StorageType storageType) => storageType switch
    {
        StorageType.None => new DummyStorageFactory(),
        StorageType.PreferenceStore => new StorageFactory<PrefsStorage>(),
        StorageType.PersistentDataPath => CreateFileStorageFactory(FolderType.PersistentDataPath),
        StorageType.AndroidFiles => CreateFileStorageFactory(FolderType.AndroidFiles),
        StorageType.AndroidAppDataFolder => CreateFileStorageFactory(FolderType.AndroidAppDataFolder),
        _ => throw new ArgumentOutOfRangeException(nameof(storageType), storageType, null),
    };

    public static IStorage CreatePrefStorage() => CreateStorage(StorageType.PreferenceStore);

    public static IStorage CreateFileStorage(FolderType type) => CreateFileStorageFactory(type).Create();

    public static bool AreStorageEqual(StorageType a, StorageType b) => a == b;

    /// <inheritdoc cref="Migrate(IEnumerable{StorageType}, StorageType, string[])"/>
    public static bool Migrate(StorageType sourceStorageType, StorageType targetStorageType, string[] files) =>
        Migrate([sourceStorageType], targetStorageType, files);

    /// <summary>Moves the files that the target lacks. False, with everything left where it was, when that failed.</summary>
    public static bool Migrate(IEnumerable<StorageType> sourceStorageTypes, StorageType targetStorageType, string[] files) =>
        targetStorageType == StorageType.None
        || new StorageMigration(CreateStorage(targetStorageType)).Run([.. sourceStorageTypes.Select(CreateStorage)], files);

    private static FileStorageFactory CreateFileStorageFactory(FolderType type) =>
        new(FolderSourceFactoryChooser.CreateFactory(type).Create());
}
