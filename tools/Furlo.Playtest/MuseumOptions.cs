using App;
using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Sets a run up with part of the collection already won.</summary>
public static class MuseumOptions
{
    /// <summary>Starts in the museum with the prizes of the first levels placed, and those of the next ones waiting.</summary>
    public static PlayOptions InMuseum(this PlayOptions options, int placed, int waiting = 0) =>
        (options with { Boot = () => FurloGame.Start(ScenePaths.Museum) }).Storing<UserRewards>(rewards =>
        {
            for (var index = 0; index < placed + waiting; index++)
            {
                var prize = Levels.Map.GetByIndex(index).reward.Name;
                rewards.Receive(prize);
                rewards.Own(prize);
                if (index < placed)
                    rewards.Reward(prize);
            }
        });
}
