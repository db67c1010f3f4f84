/*
 * Deals exercises from three lists of result groups: a sorted master, a runtime stock that the
 * draws use up, and a scratch copy for trial deals. GenerateExpressions fills all three and must
 * run before any draw, as they start empty. The Remove methods spend the runtime stock, and
 * RefillBelow restores it from the master when too few groups are left.
 */
using ExerciseGeneration;
using Tivra.Core.Collections;

namespace MiniGames.Games.Chemistry.Grouping;

/// <summary>Times-table exercises grouped by result, to be drawn one by one or a group at a time.</summary>
public class Exercise : ExpressionExerciseBase
{
    private const int FewestGroups = 3;

    private List<ExpressionResultGroup> _sortedExpressions = [];
    private readonly List<ExpressionResultGroup> _runtimeExpressions = [];

    /// <summary>A scratch copy, for trying out a deal without spending anything.</summary>
    private readonly List<ExpressionResultGroup> _checkExpressions = [];

    /// <summary>
    /// The second generator exists only to write its groups to the log; the draws do not use it.
    /// </summary>
    public Exercise(List<int> completeNumbers) : base(completeNumbers, ExpressionGenerator.StrictComparer) =>
        new EzExerciseGenerator(completeNumbers).LogAll();

    /// <summary>
    /// Each group gets a new expression list, so removals from one copy do not reach the other. The
    /// two arguments must be different lists, because the target is cleared before the source is
    /// read.
    /// </summary>
    public static void DeepCopy(List<ExpressionResultGroup> fromList, List<ExpressionResultGroup> toList)
    {
        toList.Clear();
        toList.AddRange(fromList.Select(group => new ExpressionResultGroup(group.result, [.. group.expressions])));
    }

    public void GenerateExpressions()
    {
        _sortedExpressions = GenerateExpressionGroups();
        _sortedExpressions.Sort((a, b) => a.expressions.Count.CompareTo(b.expressions.Count));
        DeepCopy(_sortedExpressions, _runtimeExpressions);
        DeepCopy(_sortedExpressions, _checkExpressions);
    }

    public List<ExpressionResultGroup> GenerateExpressionGroups() => expressionGenerator.results
        .ConvertAll(result => new ExpressionResultGroup(result, expressionGenerator.GetExpressions(result)));

    /// <summary>
    /// A group emptied by TryRemoveExpression still counts as present here.
    /// </summary>
    public bool ContainsGroup(int result) => _runtimeExpressions.Exists(group => group.result == result);

    public bool TryRemoveExpression(int resultValue, out Expression expression)
    {
        var group = _runtimeExpressions.Find(each => each.result == resultValue);
        var isFound = group is { expressions.Count: > 0 };
        // On failure the caller gets 2×2 as a filler, so the returned flag must be checked first.
        expression = isFound ? group!.expressions.RemoveRandom() : new Expression(MathOperation.Mul, 2, 2);
        return isFound;
    }

    /// <summary>
    /// Repeated calls wear down the scratch copy, which shows whether a whole series of group sizes
    /// can be dealt. Call ReInitCheck before each new trial.
    /// </summary>
    public bool CheckAndRemoveExpressionGroup(int expressionCount) => RemoveGroup(_checkExpressions, expressionCount) != null;

    public void ReInitCheck(bool useRuntime) =>
        DeepCopy(useRuntime ? _runtimeExpressions : _sortedExpressions, _checkExpressions);

    public void TryReInitRuntime() => RefillBelow(FewestGroups);

    public ExpressionResultGroup? RemoveRandomGroup(int expressionCount)
    {
        // Refills only an empty stock. A stock that has groups, but none of the wanted size, is
        // left as it is.
        RefillBelow(1);
        return RemoveGroup(_runtimeExpressions, expressionCount);
    }

    public Expression RemoveRandomExpression()
    {
        // Drawing by result leaves its spent groups behind.
        _runtimeExpressions.RemoveAll(each => each.expressions.Count == 0);
        RefillBelow(1);
        var group = _runtimeExpressions.GetRandom();
        var expression = group.expressions.RemoveRandom();
        // An emptied group is dropped at once, so it cannot be picked by a later draw.
        if (group.expressions.Count == 0)
            _runtimeExpressions.Remove(group);
        return expression;
    }

    public void PrintExpressions()
    {
        foreach (var group in _sortedExpressions)
            Log.Info($"Result: {group.result}; List count: {group.expressions.Count}");
    }

    private static ExpressionResultGroup? RemoveGroup(List<ExpressionResultGroup> groups, int expressionCount)
    {
        // The size must match exactly: a request for 2 passes over a group of 3.
        var group = groups.FindAll(each => each.expressions.Count == expressionCount).GetRandom();
        groups.Remove(group);
        return group;
    }

    private void RefillBelow(int groups)
    {
        // A refill replaces the stock rather than adding to it, so spent expressions return and
        // leftovers are not doubled.
        if (_runtimeExpressions.Count < groups)
            DeepCopy(_sortedExpressions, _runtimeExpressions);
    }
}

/// <summary>The same source under its second name.</summary>
public sealed class ExerciseNew(List<int> completeNumbers) : Exercise(completeNumbers);
