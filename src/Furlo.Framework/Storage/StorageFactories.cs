namespace Tivra.Storage;

/// <summary>Makes storages of one kind.</summary>
public interface IStorageFactory
{
    IStorage Create();
}

/// <summary>Makes storages that need no arguments.</summary>
public class StorageFactory<T> : IStorageFactory where T : IStorage, new()
{
    public IStorage Create() => new T();
}

/// <summary>Makes storages that keep nothing.</summary>
public sealed class DummyStorageFactory : StorageFactory<DummyStorage>;

/// <summary>Makes file storages over one folder.</summary>
public sealed class FileStorageFactory(IFolderSource folderSource) : IStorageFactory
{
    public IStorage Create() => new FileStorage(folderSource);
}
