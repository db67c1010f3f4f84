/*
 * Puts a graph, or a single clip made into a graph first, in a new animator and hands that to the
 * object.
 */
namespace Furlo.Engine.Animation;

/// <summary>Shorthand for giving an object an animator.</summary>
public static class AnimatorExtensions
{
    public static Animator Animate(this SceneObject target, AnimatorGraph graph, bool unscaled = false) =>
        target.With(new Animator(graph) { Unscaled = unscaled });

    public static Animator Animate(this SceneObject target, Clip clip, bool unscaled = false) =>
        target.Animate(Graphs.Single(clip), unscaled);
}
