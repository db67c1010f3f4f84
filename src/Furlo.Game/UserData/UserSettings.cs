using Tivra.Core;

namespace DataModels.UserData;

/// <summary>The device class that the game assumes.</summary>
public enum UserDeviceType { Auto, Phone, Tablet }

/// <summary>The rendering quality that the user asked for.</summary>
public enum UserQualityLevel { Auto, Low, Medium, High }

/// <summary>The grown-up's choices: device settings, sound mutes and the difficulty of the mini-games.</summary>
[StoredRecord]
public sealed class UserSettings
{
    // Indexed by band entry + 1, so that "no band is on" (-1) finds the empty range.
    private static readonly RangeInteger[] Ranges = [new(0, 0), new(1, 10), new(5, 20), new(20, 100)];

    public UserDeviceType deviceType;
    public bool limitFps;
    public bool multiTouchEnabled;
    public bool forbidSleep = true;
    public UserQualityLevel qualityLevel;
    public bool muteMusic;
    public bool muteSound;
    public bool[] difficultyAdd = [true, false, false];
    public bool[] difficultySub = [false, false, false];
    public bool[] difficultyMul = new bool[DigitsConstants.Count];
    public bool[] difficultyDiv = new bool[DigitsConstants.Count];

    /// <summary>Spans from the first band that is on to the last.</summary>
    public RangeInteger GetAddRange() => new(FirstBand(difficultyAdd).min, LastBand(difficultyAdd).max);

    /// <summary>The last band that is on, alone.</summary>
    public RangeInteger GetSubRange() => LastBand(difficultySub);

    public int GetMulMax() => GetMulNumbers().LastOrDefault();

    public int GetDivMax() => GetDivNumbers().LastOrDefault();

    public List<int> GetMulNumbers() => Digits(difficultyMul);

    public List<int> GetDivNumbers() => Digits(difficultyDiv);

    private static RangeInteger FirstBand(bool[] bands) => Ranges[Array.IndexOf(bands, true) + 1];

    private static RangeInteger LastBand(bool[] bands) => Ranges[Array.LastIndexOf(bands, true) + 1];

    private static List<int> Digits(bool[] flags) =>
        [.. Enumerable.Range(0, flags.Length).Where(index => flags[index]).Select(DigitsConstants.IndexToDigit)];
}
