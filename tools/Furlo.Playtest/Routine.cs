using System.Text.RegularExpressions;

namespace Furlo.Playtest;

/// <summary>
/// Something that a scripted player does from the start of the game. Routines are found by their class and named after it,
/// less its last word: <c>DigitMenuPlay</c> is "digit-menu".
/// </summary>
public abstract partial class Routine
{
    public string Name =>
        string.Join('-', Word().Matches(GetType().Name).SkipLast(1).Select(word => word.Value.ToLowerInvariant()));

    public static IReadOnlyList<T> All<T>() where T : Routine => [.. Instances<T>().OrderBy(routine => routine.Name)];

    public static T Named<T>(string name) where T : Routine => All<T>().Single(routine => routine.Name == name);

    /// <summary>A new object of each concrete class of this tool that derives from the given one.</summary>
    internal static IEnumerable<T> Instances<T>() =>
        from type in typeof(Routine).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(T)) && !type.IsAbstract
        select (T)Activator.CreateInstance(type)!;

    /// <summary>Sets up what the routine needs, such as stored progress.</summary>
    protected virtual PlayOptions Prepare(PlayOptions options) => options;

    protected abstract void Script(RunningGame game);

    [GeneratedRegex("[A-Z][a-z]*|[0-9]+")]
    private static partial Regex Word();
}
