using MiniGames;
using MiniGames.VoiceOver;

namespace Furlo.Staging;

/// <summary>One of the cast, brought to life: a rig with an animator, a face and a voice.</summary>
internal sealed class Actor
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Dance = "Dance";

    private const float Blend = 0.15f;

    public Actor(Rig rig, Func<Actor, CharacterAnimations>? animations)
    {
        Rig = rig;
        rig.StartBreathing();
        Eyes = AddEyes();
        Graph = new AnimatorGraph(start: Idle, Blend).RestWhereUnkeyed();
        AddSharedStates();
        Animator = Root.Animate(Graph);

        Mouth = AddMouth(Root.With(new SoundSource()));
        Voice = Root.With(new CharacterVoice());
        Lines = Root.With(new CharacterVoiceList { _voices = Voices.Of(rig.Species.Name) });
        Say = Root.With(new CharacterSay { _voiceList = Lines, _true = Voices.Praise, _false = Voices.Encouragement });

        Animations = animations?.Invoke(this) ?? new CharacterAnimations { _animator = Animator };
        Animations._trueTriggers = ["True1", "True2"];
        Animations._falseTriggers = ["False1", "False2"];
        Animations._waitTriggers = ["Wait1", "Wait2"];
        Character = Root.With(new Character { _animations = Root.With(Animations), _voice = Say });
    }

    public Rig Rig { get; }

    /// <summary>Carries all the components below, and a sorting group.</summary>
    public SceneObject Root => Rig.Root;

    /// <summary>Open to more states while the scene is built. Whatever a state does not key goes back to rest.</summary>
    public AnimatorGraph Graph { get; }

    public Animator Animator { get; }

    public EyeAnimation Eyes { get; }

    public TalkingMouth Mouth { get; }

    public CharacterVoice Voice { get; }

    public CharacterVoiceList Lines { get; }

    public CharacterSay Say { get; }

    public CharacterAnimations Animations { get; }

    public Character Character { get; }

    /// <summary>Adds a state that the trigger of its name starts from anywhere. With nothing to follow it, it holds.</summary>
    public Actor WithMove(string name, Clip clip, string? then = Idle)
    {
        Graph.State(name, clip, then).OnTrigger(name).Attach(name, new CharacterState());
        return this;
    }

    /// <summary>Adds a layer, numbered from 1, that lays a pose over every state as far as the layer's weight says.</summary>
    public Actor WithPoseLayer(Clip pose, float weight = 0f)
    {
        Animator.AddLayer(new AnimatorGraph(start: "Pose", layer: "Pose", weight: weight).State("Pose", pose));
        return this;
    }

    /// <summary>Goes on moving while the game's time stands still.</summary>
    public Actor Unscaled()
    {
        Animator.Unscaled = true;
        return this;
    }

    /// <summary>Talks through a cheer: the mouth only smiles and opens wide, and never rounds to the "o" of surprise.</summary>
    public Actor CheersAsItTalks()
    {
        Mouth._shapes = [Rig.Species.Mouth("smile"), Rig.Species.Mouth("open")];
        return this;
    }

    public Actor Sorted(int order, SortingLayer layer = SortingLayer.Default)
    {
        var group = Root.RequireComponent<SortingGroup>();
        (group.Order, group.Layer) = (order, layer);
        return this;
    }

    public Actor Scaled(float scale, bool facingLeft = false)
    {
        Root.Scaled(facingLeft ? -scale : scale, scale);
        return this;
    }

    /// <summary>For one who does not stand on the ground.</summary>
    public Actor WithoutShadow()
    {
        Rig.Shadow.Enabled = false;
        return this;
    }

    private void AddSharedStates()
    {
        Graph.State(Idle, Rig.Idle()).OnTrigger(Idle);
        WithMove(Walk, Rig.Walk(), then: null);
        WithMove(Dance, Rig.Jig().Loop(), then: null);
        WithMove("True1", Rig.Cheer());
        WithMove("True2", Rig.Jig().Then(Rig.Jig()));
        WithMove("False1", Rig.Oops());
        WithMove("False2", Rig.Shrug());

        // A fidget waits its turn: the games await the end of other moves, and must not have them cut short.
        Graph.State("Wait1", Rig.Wave(), then: Idle).OnTrigger("Wait1", from: Idle);
        Graph.State("Wait2", Rig.Wonder(), then: Idle).OnTrigger("Wait2", from: Idle);
    }

    private EyeAnimation AddEyes() => Root.With(new EyeAnimation
    {
        _head = Rig.Skull.Transform,
        _gaze = Rig.Gaze.Transform,
        _eyes = Rig.Eyes,
        _open = Species.Eye("open"),
        _shut = Species.Eye("shut"),
    });

    private TalkingMouth AddMouth(SoundSource voice) => Root.With(new TalkingMouth
    {
        _voice = voice,
        _mouth = Rig.Mouth,
        _shapes = [Rig.Species.Mouth("smile"), Rig.Species.Mouth("round"), Rig.Species.Mouth("open")],
    });
}
