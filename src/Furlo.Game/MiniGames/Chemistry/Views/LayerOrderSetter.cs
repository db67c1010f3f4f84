namespace MiniGames.Games.Chemistry;

/// <summary>Lifts one drawable of a piece in the drawing order, and puts it back.</summary>
public abstract class LayerOrderSetter : Component
{
    public int _ignoreShiftIfMoreThen = 1000;

    private int _defaultOrder;
    private SortingLayer _defaultLayer;

    protected abstract Sorted Drawable { get; }

    /// <summary>A shift replaces the one before it.</summary>
    public virtual void AddToOrder(int value)
    {
        if (value <= _ignoreShiftIfMoreThen)
            Drawable.Order = _defaultOrder + value;
    }

    public virtual void ResetOrder() => Drawable.Order = _defaultOrder;

    public virtual void MoveToLayer(SortingLayer id) => Drawable.Layer = id;

    public virtual void ResetLayer() => Drawable.Layer = _defaultLayer;

    protected override void OnCreate() => (_defaultOrder, _defaultLayer) = (Drawable.Order, Drawable.Layer);
}

/// <summary>Drives a sprite.</summary>
public sealed class SpriteLayerOrderSetter : LayerOrderSetter
{
    public required SpriteRenderer _spriteRenderer;

    protected override Sorted Drawable => _spriteRenderer;
}

/// <summary>Drives particles.</summary>
public sealed class ParticleRendererLayerOrderSetter : LayerOrderSetter
{
    public required Renderer _renderer;

    protected override Sorted Drawable => _renderer;
}

/// <summary>Drives a sorting group.</summary>
public sealed class SortingGroupLayerOrderSetter : LayerOrderSetter
{
    public required SortingGroup _sortingGroup;

    protected override Sorted Drawable => _sortingGroup;
}

/// <summary>Drives a canvas.</summary>
public sealed class CanvasLayerOrderSetter : LayerOrderSetter
{
    public required Canvas canvas;

    protected override Sorted Drawable => canvas;
}
