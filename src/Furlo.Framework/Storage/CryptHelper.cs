using System.Text;
using Tivra.Core.Security;

namespace Tivra.Storage;

/// <summary>The two keys of the stored data, one for this device's files and one for dumps, and the cipher under them.</summary>
public static class CryptHelper
{
    private const int DeviceCharacters = 4;

    private static readonly RunLocal<string> DeviceKey = new(() => Setting("Storage:KeyPiece", "Frlo") + GetUniqueDeviceID());

    public static string key => DeviceKey.Value;

    /// <summary>The device key's bytes, which serve as the key and as the initialisation vector. A fresh copy each time.</summary>
    public static byte[] defaultBytesKey => KeyBytes(key);

    public static string stdKey => Setting("Storage:DumpKey", "FurloDmp");

    /// <summary>The four characters of the key that come from the device's identifier.</summary>
    public static string GetUniqueDeviceID()
    {
        var filler = Setting("Storage:KeyFiller", "0")[0];
        return Runtime.Current.Platform.Device.Id.PadRight(DeviceCharacters, filler)[..DeviceCharacters];
    }

    public static string Encrypt(string? text) => Encrypt(text, defaultBytesKey);

    public static string Encrypt(string? text, byte[] rgbKey) => Encrypt(text, rgbKey, rgbKey);

    public static string Encrypt(string? text, byte[] rgbKey, byte[] rgbIV) => Crypto.Encrypt(text, rgbKey, rgbIV);

    /// <summary>Never fails: a damaged text, or one from another device, is logged and gives the empty text.</summary>
    public static string Decrypt(string? text) => new Crypto(key).Decrypt(text);

    public static string Decrypt(string? text, byte[] rgbKey) => Decrypt(text, rgbKey, rgbKey);

    public static string Decrypt(string? text, byte[] rgbKey, byte[] rgbIV) => Crypto.Decrypt(text, rgbKey, rgbIV);

    internal static byte[] KeyBytes(string keyText) => Encoding.ASCII.GetBytes(keyText);

    // A key of any other length would make every save fail.
    private static string Setting(string name, string shipped)
    {
        var value = Runtime.Current.Platform.Settings.Get(name, shipped);
        if (value.Length == shipped.Length && Ascii.IsValid(value))
            return value;

        Log.Error($"The setting {name} must be {shipped.Length} ASCII characters long; using the default");
        return shipped;
    }
}
