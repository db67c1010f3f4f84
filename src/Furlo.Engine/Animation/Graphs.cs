namespace Furlo.Engine.Animation;

/// <summary>The usual shapes of animator graph. Each can be built on further.</summary>
public static class Graphs
{
    private const float Blend = 0.1f;

    /// <summary>One clip that plays from the start.</summary>
    public static AnimatorGraph Single(Clip clip) => new AnimatorGraph(start: "Play").State("Play", clip);

    /// <summary>
    /// Hidden, Showing, Visible, Hiding, driven by a bool and reversible at any moment. "Hidden" holds the last pose of
    /// <paramref name="hide"/>; "Visible" holds that of <paramref name="show"/> and plays <paramref name="idle"/> over it.
    /// </summary>
    public static AnimatorGraph Visibility(
        Clip show, Clip hide, Clip? idle = null,
        string parameter = "Visible", string visible = "Visible", string hidden = "Hidden") =>
        new AnimatorGraph(start: hidden)
            .State(hidden, hide.LastPose())
            .State("Showing", show, then: visible, blend: Blend)
            .State(visible, show.LastPose().With(idle ?? new Clip()))
            .State("Hiding", hide, then: hidden, blend: Blend)
            .OnBool(parameter, true, from: hidden, to: "Showing")
            .OnBool(parameter, true, from: "Hiding", to: "Showing")
            .OnBool(parameter, false, from: visible, to: "Hiding")
            .OnBool(parameter, false, from: "Showing", to: "Hiding");

    /// <summary>
    /// Pops the target in and out by the bool "Visible"; while hidden it is inactive, so it must not carry the animator.
    /// </summary>
    public static AnimatorGraph Popping(ClipTarget target)
    {
        var hide = Clips.PopOut(target);
        return Visibility(Clips.PopIn(target).Active(target), hide.Active(target, to: hide.Length));
    }

    /// <summary>
    /// A resting state, and reactions that each play on the trigger of their name, from any state, and lead back to it.
    /// </summary>
    public static AnimatorGraph Reactions(string rest, Clip? restClip, params (string Name, Clip Clip)[] reactions)
    {
        var graph = new AnimatorGraph(start: rest, Blend).State(rest, restClip).RestWhereUnkeyed();
        foreach (var (name, clip) in reactions)
            graph.State(name, clip, then: rest, blend: 0f).OnTrigger(name);
        return graph;
    }
}
