/*
 * Describes the two profiles in code, with five photos each, and gets them through Assets.Get
 * under fixed keys.
 */
namespace MiniGames.Games.LikesGame.Staging;

/// <summary>The puppy's and the rabbit's pages.</summary>
internal static class Profiles
{
    public static ProfileCollection All => Assets.Get("Profiles", () => new ProfileCollection
    {
        _collection =
        [
            Describe(0, "puppy", "beach", "birthday", "football", "space", "bath"),
            Describe(1, "rabbit", "garden", "snow", "painting", "balloons", "camping"),
        ],
    });

    /// <summary>
    /// The word in who is asset key, end of the name's key and picture folder at once: puppy with
    /// beach loads likes/puppy/beach.
    /// </summary>
    private static Profile Describe(int id, string who, params string[] photos) => Assets.Get(who, () => new Profile
    {
        id = id,
        name = $"likes.{who}",
        avatar = Sprite.Load($"likes/{who}/avatar"),
        photos = [.. photos.Select(photo => Sprite.Load($"likes/{who}/{photo}"))],
    });
}
