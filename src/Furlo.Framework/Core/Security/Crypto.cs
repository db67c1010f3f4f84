using System.Security.Cryptography;
using System.Text;

namespace Tivra.Core.Security;

/// <summary>Turns a text into Base64 and back with DES (CBC, PKCS #7) under a key of 8 ASCII characters.</summary>
/// <remarks>This keeps saved files from casual editing. It is the format of those files, not a way to guard secrets.</remarks>
public sealed class Crypto(string key)
{
    private readonly byte[] _bytesKey = Encoding.ASCII.GetBytes(key);

    public string Encrypt(string? originalString) => Encrypt(originalString, _bytesKey, _bytesKey);

    /// <summary>Never fails: a text that cannot be deciphered is logged and gives the empty text.</summary>
    public string Decrypt(string? cryptedString)
    {
        try
        {
            return Decrypt(cryptedString, _bytesKey, _bytesKey);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return "";
        }
    }

    public static string Encrypt(string? originalString, byte[] rgbKey, byte[] rgbIv)
    {
        if (string.IsNullOrEmpty(originalString))
            return "";

        using var des = CreateCipher(rgbKey);
        return Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(originalString), rgbIv));
    }

    public static string Decrypt(string? cryptedString, byte[] rgbKey, byte[] rgbIv)
    {
        if (string.IsNullOrEmpty(cryptedString))
            return "";

        using var des = CreateCipher(rgbKey);
        return Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(cryptedString), rgbIv));
    }

    private static DES CreateCipher(byte[] key)
    {
        var des = DES.Create();
        des.Key = key;
        return des;
    }
}
