using ExerciseGeneration;

namespace MiniGames.Games.LikesGame;

/// <summary>Draws pairs of products from the chosen times tables, or from the table of 2 when none is chosen.</summary>
public sealed class CompareExercise(List<int> digits) : ExpressionExerciseBase(digits.Count > 0 ? digits : [EasiestDigit])
{
    private const int EasiestDigit = 2;

    private ComparePair _currentPair;

    public ComparePair NextComparePair()
    {
        var queue = expressionGenerator.expressionQueue;
        return _currentPair = new ComparePair(queue.Dequeue(), queue.Dequeue());
    }

    public bool IsAnswerCorrect(string symbol) => symbol == _currentPair.GetCorrectSymbol();

    public PositionType GetWinPosition() => _currentPair.GetWinPosition();
}
