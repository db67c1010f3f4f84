namespace MiniGames.Games.LikesGame;

/// <summary>Someone who posts photos.</summary>
public sealed class Profile : Asset
{
    public required int id;
    public required LocalizedString name;
    public required Sprite avatar;
    public required Sprite[] photos;
}

/// <summary>All the profiles of the game.</summary>
public sealed class ProfileCollection : Asset
{
    public required List<Profile> _collection;

    public Profile? GetProfile(int id) => _collection.Find(profile => profile.id == id);
}
