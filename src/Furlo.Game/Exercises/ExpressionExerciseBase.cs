namespace ExerciseGeneration;

/// <summary>The base of exercises that draw on the times tables of the given digits.</summary>
public class ExpressionExerciseBase(List<int> completeNumbers, ExpressionComparer comparer)
{
    public readonly ExpressionGenerator expressionGenerator = new(completeNumbers, comparer);

    public ExpressionExerciseBase(List<int> completeNumbers) : this(completeNumbers, ExpressionGenerator.MirrorComparer) { }
}
