namespace Pelko;

/// <summary>Steps through an enumeration.</summary>
public static class EnumExtension
{
    /// <summary>The first member follows the last, and also any value that is no member.</summary>
    public static T Next<T>(this T value) where T : struct
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum");

        var members = (T[])Enum.GetValues(typeof(T));
        return members[(Array.LastIndexOf(members, value) + 1) % members.Length];
    }
}
