namespace Furlo.Engine.Animation;

/// <summary>What a clip moves: an object, given as itself, as its transform or as any of its components.</summary>
public readonly record struct ClipTarget(SceneObject Object)
{
    internal Transform Transform => Object.Transform;

    public static implicit operator ClipTarget(SceneObject target) => new(target);

    public static implicit operator ClipTarget(Component target) => new(target.SceneObject);
}
