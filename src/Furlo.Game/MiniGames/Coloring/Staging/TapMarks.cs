using Furlo.Staging;
using Utils;

namespace MiniGames.Games.Coloring.Staging;

/// <summary>Answers a tap where it lands: with a dab of the brush, or with a sign that the number is not the result.</summary>
internal sealed class TapMarks
{
    private const float DabSeconds = 0.5f;
    private const float MissSeconds = 0.8f;

    private readonly SceneObject _root;
    private readonly Brush _brush;
    private readonly ParticleEmitter _drops;
    private readonly Animator _animator;

    private TapMarks(SceneObject scene)
    {
        _root = scene.AddGroup("TapMarks", layer: SortingLayer.Foreground);
        Dab = _root.AddSprite("coloring/dab").Inactive();
        _brush = Brush.Add(_root);
        _brush.Root.Inactive();
        _drops = Effects.Sparkles(_root, count: 12);
        (_drops.Sprites, _drops.Colors, _drops.Size, _drops.Gravity) = ([], [], new(0.2f, 0.45f), 14f);
        _animator = _root.Animate(Graphs.Reactions("None", restClip: null, ("Paint", Paint()), ("Miss", Miss())));
    }

    /// <summary>The blot that spreads from the tap while a part fills.</summary>
    public SpriteRenderer Dab { get; }

    public static TapMarks Add(SceneObject scene, ElementRaycaster2D taps, PaletteView palette)
    {
        var marks = new TapMarks(scene);
        taps.onFind += (screenPoint, hits) =>
        {
            if (!palette.IsAllPainted())
                marks.Show(taps._camera.ScreenToWorld(screenPoint), hits.Count > 0 ? palette.selectedButton?.colorInfo : null);
        };
        return marks;
    }

    private void Show(Vector2 at, ColorInfo? paint)
    {
        // The second half of a double tap finds its part painted, which is no wrong answer.
        if (paint == null && _animator.GetState().Is("Paint"))
            return;

        _root.Transform.Position = at.ToVector3();
        _animator.SetTrigger(paint == null ? "Miss" : "Paint");
        if (paint == null)
            return;

        Dab.Color = _brush.Bristles.Color = _drops.StartColor = paint.paletteColor;
        _drops.Play();
    }

    private Clip Paint() => new Clip()
        .Active(Dab)
        .Scale(Dab, (0, 0.3f), (DabSeconds, 1.3f, Ease.OutQuad))
        .Alpha(Dab, (DabSeconds / 2, 1), (DabSeconds, 0))
        .Active(_brush.Root)
        .With(Clips.Shake(_brush.Root, 0.5f, DabSeconds), Clips.Wiggle(_brush.Root, 16f, DabSeconds))
        .At(DabSeconds - 0.15f, Clips.PopOut(_brush.Root, 0.15f));

    private Clip Miss()
    {
        var sign = _root.AddSprite("ui/differs", new(0f, 1.6f)).Scaled(0.6f).Inactive();
        return new Clip()
            .Active(sign)
            .With(Clips.PopIn(sign, 0.2f), Clips.Shake(sign, 0.3f))
            .At(MissSeconds - 0.2f, Clips.PopOut(sign, 0.2f));
    }
}
