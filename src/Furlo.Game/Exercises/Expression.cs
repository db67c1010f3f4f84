/*
 * Models one exercise as an immutable value whose result is computed from its operation and
 * operands on each read. The generators pool such values, and the exercises check answers against
 * them. Equality and hashing agree on mirrored operands, so filters such as Distinct keep only one
 * of 2+3 and 3+2.
 */
using Tivra.Core;

namespace ExerciseGeneration;

public enum MathOperation
{
    Add,
    Sub,
    Mul,
    Div,
}

/// <summary>One exercise: an operation on two whole numbers. 2+3 and 3+2 are the same exercise.</summary>
public readonly struct Expression(MathOperation op, int x, int y) : IEquatable<Expression>
{
    public const string addSymbol = "+";
    public const string subSymbol = "-";
    public const string mulSymbol = "×";
    public const string divSymbol = "÷";

    public static readonly RangeInteger resultRange = new(2, 81);
    public static readonly RangeInteger multiplierRange = new(1, 9);

    public readonly MathOperation op = op;
    public readonly int x = x;
    public readonly int y = y;

    /// <summary>
    /// Division is whole, so 7÷2 gives 3. A zero divisor gives 0 instead of throwing, and -1 is
    /// handled by negation because int.MinValue / -1 overflows.
    /// </summary>
    public int result => op switch
    {
        MathOperation.Add => x + y,
        MathOperation.Sub => x - y,
        MathOperation.Mul => x * y,
        MathOperation.Div => y == 0 ? 0 : y == -1 ? -x : x / y,
        _ => -1,
    };

    public static bool operator ==(Expression a, Expression b) => a.Equals(b);

    public static bool operator !=(Expression a, Expression b) => !a.Equals(b);

    public static string GetOpString(MathOperation op) => op switch
    {
        MathOperation.Add => addSymbol,
        MathOperation.Sub => subSymbol,
        MathOperation.Mul => mulSymbol,
        MathOperation.Div => divSymbol,
        _ => "",
    };

    public bool IsCorrect(int value) => value == result;

    public string GetText() => $"{x}{GetOpString(op)}{y}";

    public string GetFullText() => $"{GetText()}={result}";

    public override string ToString() => GetText();

    public string ToString(bool full) => full ? GetFullText() : GetText();

    public bool Equals(Expression other) => op == other.op && op switch
    {
        MathOperation.Add or MathOperation.Mul => (x, y) == (other.x, other.y) || (x, y) == (other.y, other.x),
        MathOperation.Sub or MathOperation.Div => (x, y) == (other.x, other.y),
        _ => false,
    };

    public override bool Equals(object? obj) => obj is Expression other && Equals(other);

    /// <summary>
    /// The operands are hashed in sorted order because 2×3 and 3×2 are equal and so must share a
    /// hash. 5-3 and 3-5 then collide too, but Equals still tells them apart.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(op, Math.Min(x, y), Math.Max(x, y));
}
