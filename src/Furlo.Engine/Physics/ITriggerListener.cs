namespace Furlo.Engine.Physics;

/// <summary>
/// Hears the trigger contacts of the colliders on its object and on descendants that have no listener of their own.
/// It hears them while disabled too, so that every entry is matched by an exit.
/// </summary>
public interface ITriggerListener
{
    void OnContactBegin(Collider other);

    void OnContactEnd(Collider other);
}
