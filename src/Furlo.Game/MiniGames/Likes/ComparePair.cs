/*
 * Reduces a comparison to one CompareTo of the two results, from which the winning side and then
 * the sign are derived, so the two agree.
 */
using ExerciseGeneration;

namespace MiniGames.Games.LikesGame;

/// <summary>A card's side, or the side that wins.</summary>
public enum PositionType
{
    Left,
    Right,
    Both,
}

/// <summary>Two products to compare.</summary>
public readonly record struct ComparePair(Expression leftExpression, Expression rightExpression)
{
    public const string Less = "<";
    public const string Greater = ">";
    public const string Equal = "=";

    /// <summary>
    /// Results 12 and 15 make Right the winner and "&lt;" the sign; 12 and 12 give Both and "=".
    /// </summary>
    public string GetCorrectSymbol() => GetWinPosition() switch
    {
        PositionType.Left => Greater,
        PositionType.Right => Less,
        _ => Equal,
    };

    public PositionType GetWinPosition() => leftExpression.result.CompareTo(rightExpression.result) switch
    {
        > 0 => PositionType.Left,
        < 0 => PositionType.Right,
        _ => PositionType.Both,
    };
}
