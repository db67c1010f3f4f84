namespace Furlo.Engine.Ui;

/// <summary>The direction in which a widget runs; its number is the index into a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
