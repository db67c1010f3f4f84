namespace MiniGames.Games.Trainer;

/// <summary>A group of as many stars as its digit says.</summary>
public sealed class StarsBlock : Component
{
    public required int _digit;

    public int digit => _digit;

    public void GetAnimations(List<StarAnimation> result)
    {
        result.Clear();
        SceneObject.GetComponentsInChildren(result);
    }
}

/// <summary>Makes the star group of a digit.</summary>
public sealed class StarsFactory : Component
{
    public required Template<StarsBlock> _defaultPrototype;

    /// <summary>A template is not built until it is used, so its digit is listed beside it.</summary>
    public (int digit, Template<StarsBlock> template)[] _prototypes = [];

    [Inject] private readonly Container _container = null!;

    public Template<StarsBlock> ChoosePrototype(int digit) =>
        Array.Find(_prototypes, entry => entry.digit == digit).template ?? _defaultPrototype;

    public StarsBlock Create(int digit, Transform parent) => _container.Instantiate(ChoosePrototype(digit), parent);
}
