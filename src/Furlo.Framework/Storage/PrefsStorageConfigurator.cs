namespace Tivra.Storage;

/// <summary>Sends every user file to the preference store from the moment it is created.</summary>
public sealed class PrefsStorageConfigurator : Component
{
    protected override void OnCreate() => TivraStorage.OverrideStorage(new StorageFactory<PrefsStorage>());
}
