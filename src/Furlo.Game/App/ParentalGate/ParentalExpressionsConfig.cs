namespace ParentalBox;

/// <summary>The questions of the parental gate; there must be at least one.</summary>
public sealed class ParentalExpressionsConfig : Asset
{
    public required ParentalExpression[] _expressions;

    public ParentalExpression[] expressions => _expressions;
}

/// <summary>A task, such as "17 × 14", with the answers to choose from.</summary>
public sealed record ParentalExpression(string message, ParentalExpressionAnswer[] answers);

/// <summary>The words on one answer button.</summary>
public sealed record ParentalExpressionAnswer(string answer, bool isCorrect);
