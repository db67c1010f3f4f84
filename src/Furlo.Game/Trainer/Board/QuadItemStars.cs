/*
 * Builds one StarsBlock per group through the factory, under a shared root that lays them out, and
 * keeps them in a list so that they can be destroyed later.
 */
namespace MiniGames.Games.Trainer;

/// <summary>A product shown as groups of stars.</summary>
public sealed class QuadItemStars : Component
{
    public required StarsDistribution _starsRoot;
    public required StarsFactory _starsFactory;

    private readonly List<StarsBlock> _stars = [];

    public IReadOnlyList<StarsBlock> stars => _stars;

    public void SetStarsDigit(int digit, int count)
    {
        // Clearing first makes a repeated call replace the groups instead of adding to them; a
        // count of zero leaves none.
        DestroyStars();
        for (var i = 0; i < count; i++)
            _stars.Add(_starsFactory.Create(digit, _starsRoot.Transform));
        // Comes after the loop, so that the layout covers the whole new set.
        _starsRoot.Invalidate();
        _starsRoot.Distribute();
    }

    public void DestroyStars()
    {
        _stars.ForEach(group => group.SceneObject.DestroyNow());
        _stars.Clear();
        _starsRoot.ClearItemsCache();
    }

    public void SetActive(bool value) => _starsRoot.SceneObject.Active = value;

    public void GetAnimations(List<StarAnimation> result)
    {
        result.Clear();
        SceneObject.GetComponentsInChildren(result);
    }
}
