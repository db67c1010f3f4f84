using Furlo.Staging;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>One stop on the trail, a screen large, with a container of its own. Things are placed from its middle.</summary>
/// <param name="CutScenes">Carries the cut scenes, their installers and their animator.</param>
/// <param name="Graph">Rests between tasks and can be cancelled; the game adds its own cut scenes.</param>
internal sealed record Station(SceneObject Root, TrainerTransitionPositions Stop, SceneObject CutScenes, AnimatorGraph Graph)
{
    /// <summary>Wider than the widest screen, so that only one is in view at a time.</summary>
    public const float Width = 40f;

    /// <summary>The middle of the first station in the world, and of a 16:9 view.</summary>
    public static readonly Vector2 Middle = new(0f, -2.7f);

    public static readonly Vector2 WalkerAt = new(-11.3f, -7.3f);

    public Animator Animator => CutScenes.RequireComponent<Animator>();

    public static Station Add(SceneObject track, int index)
    {
        var root = track.Add("Station", Middle + new Vector2(index * Width, 0f));
        root.With(new SubContainer());
        Forest.AddClearing(root, index);

        var positions = root.With(new TrainerTransitionPositions
        {
            _cameraPosition = root.Transform,
            _characterPosition = root.Add("WalkerPlace", WalkerAt).Transform,
            _offscreenCharacterPosition = root.Add("WalkerEntrance", WalkerAt with { X = -Width / 2 - 1f }).Transform,
        });

        var cutScenes = root.Add("CutScenes");
        var graph = new AnimatorGraph(start: CutSceneNames.Transition).RestWhereUnkeyed();
        cutScenes.Animate(graph);
        return new Station(root, positions, cutScenes, graph);
    }

    /// <summary>Adds the two states that hold, and the cancel scene.</summary>
    /// <param name="asking">What shows while an answer is awaited.</param>
    public CommonCancel AddRests(Clip asking, Clip? between = null, Clip? cancel = null)
    {
        Graph.State(CutSceneNames.Hidden, asking).State(CutSceneNames.Transition, between);
        var clearing = Sound("trainer/erase").With(cancel ?? new Clip()).Lasting(0.4f);
        AddCutScene(CutSceneNames.Cancel, clearing, then: CutSceneNames.Transition);
        return CutScenes.With(new CommonCancel());
    }

    public void AddCutScene(string trigger, Clip clip, string then = CutSceneNames.Hidden) =>
        Graph.State(trigger, clip, then).OnTrigger(trigger);

    public Clip Sound(string name) => new Clip().Sound(0f, CutScenes, name);
}
