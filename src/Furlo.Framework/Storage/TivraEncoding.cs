using System.Text;

namespace Tivra.Storage;

/// <summary>Converts between texts and UTF-8 bytes without a byte-order mark.</summary>
public static class TivraEncoding
{
    private const char ByteOrderMark = '\uFEFF';

    public static byte[] StringToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static string BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart(ByteOrderMark);
}
