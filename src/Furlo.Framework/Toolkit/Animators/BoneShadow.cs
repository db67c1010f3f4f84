namespace Utils;

/// <summary>Keeps a shadow on the ground under a moving bone.</summary>
public sealed class BoneShadow : Component
{
    public required Transform _bone;
    public required Transform _shadow;

    protected override void OnLateUpdate() => _shadow.Position = _shadow.Position with { X = _bone.Position.X };
}
