/*
 * Builds the panel that shows progress through a track: a slider that cannot be dragged, with a
 * crystal at each game's point along it. The view holds the slider, the twinkles and their looping
 * sound, and the controller around it is bound as ITrainerProgress, the type by which other code
 * can ask for it.
 */
using Furlo.Staging;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The four crystals of a track along a trail of its own; sizes are in pixels.</summary>
internal static class ProgressStrip
{
    public const float Width = 340f;

    private const int Games = 4;
    private const float TrailLength = 246f;

    public static void Add(SceneObject hud, Vector2 at)
    {
        var strip = hud.AddImage("ui/panel", at, new(Width, 74f), Anchors.Top).Named("Progress").SceneObject;
        var trail = strip.AddRect("Trail", new(TrailLength, 10f), new(0f, 2f)).With(new Image { Color = Color.Hex(0xE4DCEB) });
        var walked = trail.SceneObject.AddFill("Walked", Palette.Teal);
        // The shares come out as 0, 1/3, 2/3 and 1, so the end crystals sit on the trail's ends.
        // The float divisor matters: whole-number division would give 0 for the first three.
        for (var game = 0; game < Games; game++)
            AddItem(strip, share: game / (Games - 1f));

        var sparks = strip.AddRect("Sparks", default);
        var view = strip.With(new TrainerProgressView
        {
            _slider = trail.With(new Slider { Fill = walked.RectTransform, Interactable = false }),
            _fx = Effects.Twinkles(sparks.AddWorldUnits("Units", scale: 0.6f), area: new(2f, 2f), rate: 3f),
            _fireFxSound = sparks.AddSound("trainer/twinkle-loop"),
        });
        strip.With(new TrainerProgressController { _progressView = view }).BindAs<ITrainerProgress>();
    }

    private static void AddItem(SceneObject strip, float share)
    {
        // Places the item where the slider stands at the same share: x is -123, -41, 41 and 123 px
        // for the four games.
        var item = strip.AddRect("Game", default, new((share - 0.5f) * TrailLength, 2f));
        var glow = item.AddImage("fx/glow", size: new(96f)).Tinted(Palette.Sun);
        item.AddImage("trainer/crystal-socket");
        item.With(new TrainerProgressItem
        {
            _sliderValue = share,
            _highlight = glow,
            _fill = item.AddImage("trainer/crystal"),
            _checked = item.AddImage("ui/badge-tick", new(15f, -14f), new(28f)),
            _checkSound = item.AddSound("trainer/check"),
        });
    }
}
