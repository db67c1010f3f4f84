using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Furlo.Engine.Platform;

/// <summary>What the game knows about the machine it runs on.</summary>
public sealed class DeviceInfo(IFiles files)
{
    /// <summary>The density of a screen that is not scaled up.</summary>
    public const float BaseDpi = 160f;

    private const string IdFileName = "device-id";
    private const int IdLength = 32;

    /// <summary>The user's language under its English name, such as "Ukrainian".</summary>
    public required string Language { get; init; }

    /// <summary>The whole display, in pixels of <see cref="BaseDpi"/>.</summary>
    public required Vector2 DisplaySize { get; init; }

    public float Dpi { get; init; } = BaseDpi;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Random, and kept in the data folder, so that files enciphered with it open in a copy of the folder.</summary>
    public string Id => field ??= ReadOrMakeId();

    private string ReadOrMakeId()
    {
        if (ReadKeptId() is { Length: > 0 } kept)
            return kept;

        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        files.WriteText(IdFileName, id);
        return id;
    }

    // What cannot be read as a file, a folder for one, is set aside rather than left to make every save fail. The files
    // enciphered under the old identifier are then kept aside too, as any file that cannot be read is.
    private string? ReadKeptId()
    {
        try
        {
            return files.ReadText(IdFileName).Trim();
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (OutsideFailure.IsRefusal(error))
        {
            var kept = files.SetAside(IdFileName);
            Log.Warning($"{IdFileName} cannot be read ({error.Message}); it is kept as {kept}, and a new one is made");
            return null;
        }
    }
}
