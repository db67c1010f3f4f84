using Tivra.Core.Collections;

namespace MiniGames.Games.Trainer;

/// <summary>Makes the answers to choose from.</summary>
public interface IAnswerGenerator
{
    int[] Generate();
}

/// <summary>A product, shuffled with two different numbers that are not in the digit's table.</summary>
public sealed class TrainerGameTaskAnswerGenerator(int digit, int index) : IAnswerGenerator
{
    public int[] Generate()
    {
        var second = GetSecondAnswer();
        int[] answers = [digit * index, second, GetThirdAnswer(second)];
        answers.Shuffle();
        return answers;
    }

    /// <summary>What a child gets who adds instead of multiplying.</summary>
    public int GetSecondAnswer() => IsInTable(digit + index) ? digit + index - 1 : digit + index;

    public int GetThirdAnswer(int secondAnswer)
    {
        var (lowest, limit) = (Math.Min(index, digit), digit + index + digit * index);
        return Enumerable.Range(lowest, limit - lowest).Where(number => !IsInTable(number) && number != secondAnswer).GetRandom();
    }

    private bool IsInTable(int number) => number % digit == 0;
}
