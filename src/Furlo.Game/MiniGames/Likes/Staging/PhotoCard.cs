/*
 * Builds one photo card out of sprites, labels and renderers, and hands these to an
 * ExerciseCardView. The name, product, avatar and photo begin empty. The backlight starts inactive
 * and grows in each time it is enabled, while the sun rays wait until they are played.
 */
using Furlo.Staging;

namespace MiniGames.Games.LikesGame.Staging;

/// <summary>A posted photo: who posted it above, and its hearts as a product below.</summary>
internal static class PhotoCard
{
    private const int Order = 1;

    /// <summary>Build it where it is to float.</summary>
    public static ExerciseCard Add(SceneObject parent, Vector2 at, float tilt, Color color)
    {
        var card = parent.AddGroup("Card", at, Order).Turned(tilt);
        var backlight = AddBacklight(card);
        var frame = card.AddSprite("likes/card");
        card.AddSprite("likes/card-header").Tinted(color);
        var photo = card.Add("Photo", new Vector2(0f, 0.36f)).With(new SpriteRenderer());
        var avatar = card.Add("Avatar", new Vector2(-2.85f, 3.85f)).With(new SpriteRenderer());
        var name = card.AddLabel("", fontSize: 0.8f, Palette.Ink, new(0.25f, 3.85f), box: new(4.2f, 1.1f));
        name.Align = TextAlign.Left;
        var heart = card.AddSprite("likes/heart-full", new(-2.45f, -3.45f)).Scaled(0.27f);
        card.Animate(Clips.Pulse(heart, 1.1f, 1.4f));

        // The default frame is read from the sprite already on the card, so the two cannot differ.
        card.With(new ExerciseCardView
        {
            _spriteRenderer = frame,
            _frameDefault = frame.Sprite!,
            _frameBorderless = Sprite.Load("likes/card-borderless"),
            _sunRays = AddSunRays(card),
            _nameText = name,
            _exerciseText = card.AddLabel("", fontSize: 2.3f, Palette.Ink, new(0.6f, -3.4f)).Named("Product"),
            _avatarRenderer = avatar,
            _photoRenderer = photo,
            _backlight = backlight,
        });

        // The flight has to be over when floating takes the card, a second after it began.
        return card.With(new ExerciseCard { _revealSpeedRange = new(0.8f, 0.95f) });
    }

    /// <summary>
    /// Halo and crown get their final scale before PopsInWhenEnabled is made, because it notes
    /// their sizes on creation. Switching the object off is the last step.
    /// </summary>
    private static SceneObject AddBacklight(SceneObject card)
    {
        var backlight = card.Add("Backlight");
        var halo = Effects.Halo(backlight, Palette.Sun).Scaled(1.9f);
        var crown = backlight.AddSprite("likes/crown", new(2.7f, 4.5f), order: 1).Turned(-16f);
        backlight.With(new PopsInWhenEnabled(halo.Transform, crown.Transform));
        return backlight.Inactive();
    }

    private static ParticleEmitter AddSunRays(SceneObject card)
    {
        // Both flags are cleared so that enabling the card does not set the twinkles off.
        var twinkles = Effects.Twinkles(card, area: new(9.5f, 10.5f), rate: 22f, order: 1);
        (twinkles.PlaysOnEnable, twinkles.StartsFull) = (false, false);
        return twinkles;
    }

    private sealed class PopsInWhenEnabled(params Transform[] parts) : Component
    {
        private const float Seconds = 0.4f;

        /// <summary>
        /// Read once, here, and not on each enabling: a part switched off in mid-growth would
        /// otherwise take its half-grown scale as the goal.
        /// </summary>
        private readonly (Transform Part, Vector3 Size)[] _sizes = [.. parts.Select(part => (part, part.LocalScale))];

        protected override void OnEnable()
        {
            foreach (var (part, size) in _sizes)
            {
                // Without this reset, a second showing would tween from full size to full size and
                // no growth would be seen.
                part.LocalScale = Vector3.Zero;
                part.TweenScale(size, Seconds).WithEase(Ease.OutBack);
            }
        }
    }
}
