namespace DataModels.UserData;

/// <summary>The digits of the multiplication table and their places in per-digit arrays.</summary>
public static class DigitsConstants
{
    public const int minDigit = 2;
    public const int maxDigit = 9;
    public const int Count = maxDigit - minDigit + 1;

    public static int DigitToIndex(int digit) => digit - minDigit;

    public static int IndexToDigit(int index) => index + minDigit;
}
