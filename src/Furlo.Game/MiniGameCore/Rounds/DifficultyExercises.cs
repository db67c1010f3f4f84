using DataModels.UserData;
using ExerciseGeneration;

namespace MiniGames.Core;

/// <summary>Turns the parents' difficulty settings into a game's exercises.</summary>
public static class DifficultyExercises
{
    public static ExpressionGeneratorNew CreateExercises(this UserSettings settings, bool uniqExpRes) =>
        new(settings.GetAddRange(), settings.GetSubRange(), settings.GetMulNumbers(), settings.GetDivNumbers(), uniqExpRes);
}
