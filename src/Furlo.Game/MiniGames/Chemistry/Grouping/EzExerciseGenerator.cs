/*
 * Generates the expressions once and stores them twice: as a flat list, and in a dictionary by
 * result. The flat list is handed out as a copy, while the lists by result are handed out
 * themselves, so only those shrink as EzExerciseContext takes from them.
 */
using System.Text;
using ExerciseGeneration;

namespace MiniGames.Games.Chemistry.Grouping;

/// <summary>Times-table exercises by their result; 2×3 and 3×2 count as two.</summary>
public sealed class EzExerciseGenerator : ExpressionExerciseBase
{
    private const string LineEnd = "\n\r";

    private readonly Dictionary<int, List<Expression>> _resultToExpressions = [];
    private readonly List<Expression> _allExpression;

    public EzExerciseGenerator(List<int> completeNumbers) : base(completeNumbers)
    {
        _allExpression = ExpressionGenerator.GenerateExpressions(completeNumbers, ExpressionGenerator.StrictComparer);
        foreach (var expression in _allExpression)
        {
            // TryAdd keeps an existing list, so only the first expression of a result brings in a
            // new one: 2×6 opens the list for 12, and 3×4 joins it.
            _resultToExpressions.TryAdd(expression.result, CreateList());
            _resultToExpressions[expression.result].Add(expression);
        }
    }

    public List<Expression> GetAllExpressions() => [.. _allExpression];

    public List<int> GetAllResults() => [.. _resultToExpressions.Keys];

    /// <summary>The generator's own list: what is taken from it is gone.</summary>
    public List<Expression> GetExpressionsForResult(int result) => _resultToExpressions[result];

    /// <summary>
    /// Logs the groups as they stand, so exercises already taken are missing.
    /// </summary>
    public void LogAll()
    {
        var text = new StringBuilder();
        foreach (var (result, expressions) in _resultToExpressions)
        {
            text.Append($"{result}: count = {expressions.Count}{LineEnd}");
            expressions.ForEach(expression => text.Append($"    {expression.GetText()}{LineEnd}"));
        }

        Log.Info(text.ToString());
    }

    private static List<Expression> CreateList() => [];
}
