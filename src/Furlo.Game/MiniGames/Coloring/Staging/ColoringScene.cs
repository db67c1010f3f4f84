/*
 * Builds the colouring scene and wires its pieces together. The easel, the palette and the tap
 * raycaster are made first, because the components of the game object take them as arguments. The
 * easel holds the pages and the frame, while the glitter is only a template here, from which
 * FinishPaintEffect gets its groups through a pool.
 */
using Furlo.Staging;
using Utils;

namespace MiniGames.Games.Coloring.Staging;

/// <summary>An easel in a meadow, with a numbered picture on it and tubes of paint beside it.</summary>
internal sealed class ColoringScene : GameScene
{
    private static readonly string[] FrameBands = ["top", "bottom", "left", "right"];

    private static readonly Template<ParticleGroup> Glitter = new("Glitter", AddGlitter);

    protected override void Build(SceneBuilder scene)
    {
        var frame = GameFrame.Add(scene, Furlo.Staging.Games.Coloring, rounds: 1);
        Music.Add(scene, "fair");
        Meadow.Add(scene);

        // The easel starts left of centre, and ColoringView later slides its x from -3.7 to 0
        // while y stays at -3.55.
        var view = AddEasel(scene, at: new(-3.7f, -3.55f));
        var palette = PaintBox.Add(scene);
        // The easel takes the press over a rectangle of the page's size, as the parts' own
        // colliders have TakesPointer off.
        var taps = view.With(new ElementRaycaster2D
        {
            _camera = frame.Carrier._worldCamera!,
            _interactiveArea = view.With(new RectCollider { Size = Pages.Size }).With(new InteractiveArea()),
        });

        var game = scene.Add("Game");
        game.With(new ColoringGameInstaller());
        game.With(new ColoringController
        {
            coloringGameConfig = GameAssets.UserColoring,
            view = view,
            paletteView = palette,
            fillAnimator = game.With(new FillAnimator { filler = TapMarks.Add(scene, taps, palette).Dab }),
            finishPaintEffect = game.With(new FinishPaintEffect { particlesRoot = game.Transform, particles = Glitter }),
            showPaletteAudio = Sounds.Effect("coloring/palette"),
            paintAllAudio = Sounds.Effect("coloring/done"),
            correctPartClickAudio = Sounds.Effect("coloring/fill"),
            mistakePartClickAudio = Sounds.Effect("ui/wrong"),
            elementRaycaster = taps,
        }).Bind();
    }

    private static ColoringView AddEasel(SceneObject scene, Vector2 at)
    {
        var easel = scene.AddGroup("Easel", at, Meadow.EaselOrder);
        easel.AddSprite("coloring/easel");
        var pictures = Pages.Add(easel);
        AddFrame(easel);
        return easel.With(new ColoringView { picturesContainer = pictures.Transform, moveAudio = Sounds.Effect("ui/whoosh") });
    }

    // Four bands rather than one sprite: the frame's open middle, half the screen, would be drawn for nothing every frame.
    private static void AddFrame(SceneObject easel)
    {
        var frame = Sprite.Load("coloring/frame");
        foreach (var band in FrameBands)
            easel.AddSprite(frame.Element(band));
    }

    private static ParticleGroup AddGlitter(SceneObject parent)
    {
        var glitter = parent.Add("Glitter");
        ParticleEmitter[] emitters = [Effects.Sparkles(glitter, count: 10), Effects.Sparkles(glitter, count: 8)];
        // FinishPaintEffect gives the first emitter the part's colour through StartColor, so its
        // own list of colours is emptied; the second keeps the colours it was made with.
        emitters[0].Colors = [];
        // FinishPaintEffect activates the group but does not start the emitters, so they have to
        // play by themselves.
        foreach (var emitter in emitters)
            (emitter.PlaysOnEnable, emitter.Speed, emitter.Gravity) = (true, new(1f, 7f), -4f);
        return glitter.With(new ParticleGroup { particles = emitters });
    }
}
