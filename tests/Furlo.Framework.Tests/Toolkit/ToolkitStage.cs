/*
 * Creates the controllers in the constructor and hands them to the project container, where scenes
 * and components find them by interface or base class. Derived tests use the same instances
 * through the protected properties, so they can call a controller and inspect its settings
 * directly. Property initializers create the host, mixer and transition types before the
 * constructor body uses them. Screens, transitions and pooled sources are given as templates,
 * which build their objects under a parent when asked.
 */
using Pelko.Interactive;
using Pelko.LoadSystem;
using Pelko.SoundSystem;
using Pelko.Transition;
using Pelko.UI;

namespace Furlo.Framework.Tests.Toolkit;

/// <summary>A run whose project holds the toolkit's transitions, loader, input lock and sound.</summary>
public abstract class ToolkitStage : IDisposable
{
    protected ToolkitStage()
    {
        // Watching starts before anything is built, so sounds made while a scene loads are counted
        // too.
        Heard = Host.WatchSounds();
        // Music and Effects hang under Main, so turning down its exposed volume reaches both.
        var main = Mixer.AddGroup("Main", "VolumeMainChannel");
        (Music, Effects) = (Mixer.AddGroup("Music", parent: main), Mixer.AddGroup("Effects", parent: main));
        BehindScreen = new() { _transitionType = Fade, _withLoadingScreen = true };
        Sound = new() { masterMixer = Mixer };
        Transitions = new() { _transitionPrefabs = [Cover(Fade), Cover(Wipe)], defaultTransitionType = Fade };
        Loader = new() { defaultLoadingType = new() { _transitionType = Fade }, _screenPrefabs = [new("Screen", AddScreen)] };
        // Comes last: `BuildProject` reads the groups and controllers assigned above, and would
        // find null earlier.
        SceneManager.BuildProject(BuildProject);
    }

    protected WindowlessHost Host { get; } = new();

    protected IReadOnlyList<string> Heard { get; }

    protected Mixer Mixer { get; } = new("VolumeMaster");

    protected MixerGroup Music { get; }

    protected MixerGroup Effects { get; }

    protected TransitionType Fade { get; } = new() { Name = "Fade" };

    protected TransitionType Wipe { get; } = new() { Name = "Wipe" };

    protected LoadingType BehindScreen { get; }

    protected SoundController Sound { get; }

    protected TransitionController Transitions { get; }

    protected LoadController Loader { get; }

    public void Dispose() => Host.Dispose();

    protected static AudioModel Model(string name, MixerGroup? output) =>
        new() { Name = name, clip = AudioClip.Load(name), output = output };

    /// <summary>
    /// The fill is its own graphics pack, so whoever receives the pack fades exactly this one
    /// rectangle.
    /// </summary>
    protected static GraphicsPack AddVeil(SceneObject canvas, string name)
    {
        var veil = canvas.AddFill(name, Color.Black);
        return veil.With(new GraphicsPack { graphics = [veil] });
    }

    /// <summary>
    /// The template's name and the animation's `_type` come from the same object, so a cover cannot
    /// be listed under one type and answer to another.
    /// </summary>
    private static Template<TransitionAnimation> Cover(TransitionType type) => new(type.Name, parent =>
    {
        var veil = AddVeil(parent, type.Name);
        return veil.With(new FadeTransition { _type = type, fadeGraphics = veil });
    });

    private LoadingScreen AddScreen(SceneObject parent)
    {
        var bar = parent.Add("Screen").With(new UISlider { _value = 1f });
        // The screen carries the very `BehindScreen` instance that tests pass to the loader, not
        // an equal copy.
        return bar.With(new SliderLoadScreen { loadingType = BehindScreen, slider = bar });
    }

    private void BuildProject(SceneObject project)
    {
        var pool = new Template<SoundSource>("Source", parent => parent.Add("Source").With(new SoundSource()));
        // Order matters, since tests reach the music channel as `channels[0]`. Music has one fixed
        // source, which is why a new piece must wait for the old. Effects take sources from the
        // pool and may overlap.
        Sound.channels.Add(project.With(new MusicChannel { output = Music, audioSource = project.With(new SoundSource()) }));
        Sound.channels.Add(project.With(new AudioPoolChannel { output = Effects, audioSourcePrefab = pool }));
        project.With(Sound).BindAs<ISoundController>();
        project.With(Transitions).BindAs<ITransitionController>();
        project.With(Loader).BindAs<LoadControllerBase>();
        project.With(new Services());
    }

    private sealed class Services : Installer
    {
        public override void InstallBindings()
        {
            // These bindings have no settings a test would change, so they are left to the
            // container and not kept as properties.
            Container.BindSingle<EventAwaiters>();
            Container.BindSingle<InteractiveSystem>();
            Container.BindInterfacesAndSelf<InteractiveLoadHandler>();
            Container.BindInterfacesAndSelf<SoundLoadHandler>();
        }
    }
}
