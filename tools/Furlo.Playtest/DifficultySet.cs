using DataModels.UserData;

namespace Furlo.Playtest;

/// <summary>The difficulty toggles that are on, written as a list such as "add1,sub3,mul7,div9".</summary>
public sealed class DifficultySet
{
    private readonly UserSettings _chosen = new();

    /// <exception cref="FormatException">An entry is not a band from 1 to 3 or a digit from 2 to 9.</exception>
    public DifficultySet(string list)
    {
        Array.Clear(_chosen.difficultyAdd);
        foreach (var entry in list.Split(',', StringSplitOptions.TrimEntries))
        {
            var (toggles, index) = entry switch
            {
                ['a', 'd', 'd', >= '1' and <= '3' and var band] => (_chosen.difficultyAdd, band - '1'),
                ['s', 'u', 'b', >= '1' and <= '3' and var band] => (_chosen.difficultySub, band - '1'),
                ['m', 'u', 'l', >= '2' and <= '9' and var digit] => (_chosen.difficultyMul, digit - '2'),
                ['d', 'i', 'v', >= '2' and <= '9' and var digit] => (_chosen.difficultyDiv, digit - '2'),
                _ => throw new FormatException($"'{entry}' is not one of add1 to add3, sub1 to sub3, mul2 to mul9, div2 to div9"),
            };
            toggles[index] = true;
        }
    }

    public void ApplyTo(UserSettings settings)
    {
        settings.difficultyAdd = [.. _chosen.difficultyAdd];
        settings.difficultySub = [.. _chosen.difficultySub];
        settings.difficultyMul = [.. _chosen.difficultyMul];
        settings.difficultyDiv = [.. _chosen.difficultyDiv];
    }
}
