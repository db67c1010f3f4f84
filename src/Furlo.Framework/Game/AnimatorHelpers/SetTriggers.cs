namespace Tivra.Game.AnimatorHelpers;

/// <summary>Sets an animator trigger each time it is enabled.</summary>
public sealed class SetAnimationTrigger : Component
{
    public required Animator _animator;
    public string _trigger = "Play";

    protected override void OnEnable() => _animator.SetTrigger(_trigger);
}

/// <summary>Writes a text on its object's label each time it is enabled.</summary>
public sealed class SetTextTrigger : Component
{
    public string _text = "";

    protected override void OnEnable() => RequireComponent<Label>().Text = _text;
}

/// <summary>Moves a sprite to a sorting layer each time it is enabled.</summary>
public sealed class SpriteSortingLayerTrigger : Component
{
    public required SpriteRenderer _sprite;
    public SortingLayer _sortingLayer;

    protected override void OnEnable() => _sprite.Layer = _sortingLayer;
}
