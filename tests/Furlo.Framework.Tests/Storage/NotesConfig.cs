/*
 * Supplies a small model and shortcuts to save and read it. Each shortcut uses a new config, so a
 * count read back comes from storage, not from an object in memory.
 */
using Tivra.Storage.UserModel;

namespace Furlo.Framework.Tests.Storage;

[StoredRecord]
public sealed class Notes
{
    public int count;
    public string text = "";
}

/// <summary>A small stored model for the storage tests.</summary>
public sealed class NotesConfig : TivraUserModel<Notes>
{
    public static NotesConfig Saved(string fileName, int count)
    {
        var config = new NotesConfig { _fileName = fileName, _userModel = { count = count } };
        config.Save();
        return config;
    }

    public static int StoredCount(string fileName)
    {
        var config = new NotesConfig { _fileName = fileName };
        config.Load();
        return config.userData.count;
    }
}
