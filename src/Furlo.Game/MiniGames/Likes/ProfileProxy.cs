using Tivra.Core.Collections;

namespace MiniGames.Games.LikesGame;

/// <summary>Deals a profile's photos, so that each is shown once before any comes again.</summary>
public sealed class ProfileProxy
{
    private Queue<Sprite> _photoQueue = [];

    public ProfileProxy(Profile profile)
    {
        Data = profile;
        GeneratePhotoQueue();
    }

    public Profile Data { get; }

    public void GeneratePhotoQueue()
    {
        var photos = Data.photos.ToList();
        photos.Shuffle();
        _photoQueue = new(photos);
    }

    public Sprite GetPhotoFromQueue()
    {
        if (_photoQueue.Count == 0)
            GeneratePhotoQueue();
        return _photoQueue.Dequeue();
    }
}
