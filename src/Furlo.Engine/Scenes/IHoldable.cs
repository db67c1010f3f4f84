namespace Furlo.Engine.Scenes;

/// <summary>Something that moves on a clock of its own, which can be held still on either clock until it is let go.</summary>
public interface IHoldable
{
    bool IsHeld { get; set; }
}
