namespace Pelko;

/// <summary>Steps through an enumeration.</summary>
public static class EnumExtension
{
    /// <summary>The first member follows the last, and also any value that is no member.</summary>
    public static T Next<T>(this T value) where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return members[(Array.LastIndexOf(members, value) + 1) % members.Length];
    }
}
