using System.Text.RegularExpressions;

namespace Furlo.Playtest;

/// <summary>The player's mental arithmetic. It shares no code with the game, so that it checks the game's answers.</summary>
public static partial class Sums
{
    /// <summary>The result of the first sum in a text such as "7×8" or "12 - 5 = ?"; null if it holds none.</summary>
    public static int? Solve(string text)
    {
        if (Sum().Match(text) is not { Success: true, Groups: var parts })
            return null;

        var (left, right) = (int.Parse(parts["left"].Value), int.Parse(parts["right"].Value));
        return parts["sign"].Value switch
        {
            "+" => left + right,
            "-" or "−" => left - right,
            "×" or "•" or "·" => left * right,
            _ when right != 0 && left % right == 0 => left / right,
            _ => throw new ArithmeticException($"\"{text}\" does not come out whole"),
        };
    }

    /// <summary>The value of a text that is a sum or just a number.</summary>
    public static int? ValueOf(string text) => int.TryParse(text, out var number) ? number : Solve(text);

    [GeneratedRegex(@"(?<left>[0-9]+)\s*(?<sign>[-+−×•·÷:])\s*(?<right>[0-9]+)")]
    private static partial Regex Sum();
}
