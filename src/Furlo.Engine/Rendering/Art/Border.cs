namespace Furlo.Engine.Rendering;

/// <summary>The margins of a picture, in its pixels, that keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all) : this(all, all, all, all)
    {
    }
}
