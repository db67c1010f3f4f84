/*
 * Wraps the stored progress so that changes to the selected digit and its track are written at
 * once. Each changing method updates userData first and then calls Save; the queries and the map
 * launch do not save.
 */
using Tivra.Storage.UserModel;

namespace DataModels.UserData;

/// <summary>Owns the stored progress and saves each step along a trainer track.</summary>
public sealed class UserProgressConfig : TivraUserModel<UserProgress>
{
    public bool selectedComplete => userData.selected.complete;

    /// <summary>
    /// The digit chosen here decides which track the later progress methods act on.
    /// </summary>
    public void SetSelectedDigit(int digit)
    {
        userData.selectedDigit = digit;
        Save();
    }

    public void MoveSelectedProgress(int offset, int gamesCount)
    {
        userData.MoveSelectedProgress(offset, gamesCount);
        Save();
    }

    public void IncrementSelectedProgress(int gamesCount)
    {
        userData.IncrementSelectedProgress(gamesCount);
        Save();
    }

    public void ClampSelectedProgress(int gamesCount)
    {
        userData.ClampSelectedProgress(gamesCount);
        Save();
    }

    /// <summary>
    /// Only asks whether the move is possible; nothing changes.
    /// </summary>
    public bool CanMoveSelectedProgress(int offset, int gamesCount) => userData.CanMoveSelectedProgress(offset, gamesCount);

    /// <summary>
    /// The last completed digit and the track's completion are both set before the single Save, so
    /// they are stored together.
    /// </summary>
    public void CompleteSelected()
    {
        userData.lastCompleteDigit = userData.selectedDigit;
        userData.CompleteSelected();
        Save();
    }

    /// <summary>Notes the launch in memory only; the game's final step saves.</summary>
    public void LaunchLevelFromGameMap(int levelIndex) => userData.LaunchLevelFromGameMap(levelIndex);

    public bool IsGameMapLevelWarLaunched(int levelIndex) => userData.IsLevelWarLaunched(levelIndex);
}
