namespace Tivra.Storage.UserModel;

/// <summary>Classifies user files for bulk clearing.</summary>
public enum TivraUserModelType { None = 0, Default = 1, Settings = 2, Reward = 4 }

/// <summary>The forms that a user file could take; all of them are <see cref="EncryptedJson"/>.</summary>
public enum TivraUserModelFormat { None, EncryptedJson, Binary }

/// <summary>A configuration asset that owns one user file, whatever its model.</summary>
public abstract class TivraUserModelBase : Asset
{
    public TivraUserModelType type = TivraUserModelType.Default;

    public abstract string fileName { get; }

    /// <summary>Replaces the model in memory by a new one, without saving.</summary>
    public abstract void ResetData();

    /// <summary>Replaces the model in memory by a new one and deletes its file.</summary>
    public abstract void Reset();

    public abstract void Load();

    public abstract void Save();
}
