namespace Tivra.Storage.UserFiles;

/// <summary>All user files of a device with the key that opens them, as attached to a feedback mail.</summary>
[StoredRecord]
public sealed class DumpModel
{
    public string key = "";
    public DumpFile[] files = [];
    public DumpFile[] prefs = [];
    public BinaryDumpFile[] binaryFiles = [];

    public DumpFile? this[string fileKey] => Array.Find(files, file => file.key == fileKey);

    public static DumpModel FromEncryptedString(string encryptedJson) =>
        Json.Read<DumpModel>(CryptHelper.Decrypt(encryptedJson, CryptHelper.KeyBytes(CryptHelper.stdKey)));

    public string ToEncryptedString() => CryptHelper.Encrypt(Json.Write(this), CryptHelper.KeyBytes(CryptHelper.stdKey));
}

/// <summary>One user file in a dump: its name and its stored, still enciphered text.</summary>
public sealed class DumpFile
{
    public string key = "";
    public string value = "";

    public T Decode<T>(string decryptKey) where T : class, new() => Json.Read<T>(Decrypt(decryptKey));

    internal string Decrypt(string decryptKey) => CryptHelper.Decrypt(value, CryptHelper.KeyBytes(decryptKey));
}

/// <summary>An entry of the dump's list of binary files, which the format has and the game leaves empty.</summary>
public sealed class BinaryDumpFile
{
    public string key = "";
    public string value = "";
}

/// <summary>A dump ready to be attached to a mail.</summary>
public sealed record DumpFileAttachment(string dumpName, byte[] dumpFile);
