using Tivra.Storage.UserFiles;

namespace Tivra.Storage;

/// <summary>Moves the user files to another storage and, once they are all there, switches the game over to it.</summary>
public sealed class UserFilesMigrationController : Component
{
    public required UserFilesConfig _userFilesConfig;
    public StorageType[] _sourceStorageTypes = [];
    public StorageType _targetStorageType;

    public void Migrate()
    {
        var moved = _userFilesConfig.Migrate(_sourceStorageTypes.Where(source => source != StorageType.None), _targetStorageType);
        if (moved && _targetStorageType != StorageType.None)
            TivraStorage.OverrideStorage(TivraStorage.CreateStorageFactory(_targetStorageType));
    }

    public void Migrate(StorageType source, StorageType target) => _userFilesConfig.Migrate(source, target);
}
