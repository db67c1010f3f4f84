namespace Furlo.Engine.Rendering;

/// <summary>Something that can be faded.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}

/// <summary>Something that can be coloured.</summary>
public interface ITinted : IFadable
{
    Color Color { get; set; }
}
