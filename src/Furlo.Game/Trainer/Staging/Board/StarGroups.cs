using Furlo.Staging;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>Groups of stars on a night sky, each laid out like the pips of a die so that it can be counted at a glance.</summary>
internal static class StarGroups
{
    /// <summary>The side of the square that holds three groups by three, at full size.</summary>
    private const float SkySize = 8.4f;

    private const float ScaleInCell = 0.305f;
    private const float StarPitch = 0.7f;
    private const float BadgeScale = 0.46f;
    private const float CountingStarts = 0.7f;
    private const float CountingStep = 0.11f;

    /// <summary>For 1 to 9 stars, the three rows of a group.</summary>
    private static readonly string[] Patterns =
    [
        "... .*. ...", "... *.* ...", "*.. .*. ..*",
        "*.* ... *.*", "*.* .*. *.*", "*.* *.* *.*",
        "*.* *** *.*", "*** *.* ***", "*** *** ***",
    ];

    /// <param name="counted">Whether the groups fly in with trails, and are then numbered one by one.</param>
    public static StarsFactory AddFactory(SceneObject owner, bool counted = false) => owner.With(new StarsFactory
    {
        _defaultPrototype = Group(1, counted),
        _prototypes = [.. Enumerable.Range(1, Patterns.Length).Select(digit => (digit, Group(digit, counted)))],
    });

    /// <summary>The stars of a cell, which bring their own patch of sky and so hide it when they go.</summary>
    public static QuadItemStars AddToCell(SceneObject cell, StarsFactory factory)
    {
        var stars = AddStars(cell, factory);
        var night = Sprite.Load("trainer/cell-night");
        var sky = stars._starsRoot.Scaled(ScaleInCell).Inactive();
        sky.With(new SpriteRenderer { Sprite = night, Size = night.WorldSize / ScaleInCell });
        return stars;
    }

    /// <summary>A cell as large as the whole board.</summary>
    public static QuadItemStars AddEnlarged(SceneObject box, bool counted)
    {
        box.AddSprite("trainer/night-box");
        return AddStars(box, AddFactory(box, counted));
    }

    /// <summary>Takes an enlarged cell between its place on the board (0) and the middle (1).</summary>
    public static Clip Zoom(SceneObject box, Transform cell, Transform middle, params ClipKey<float>[] keys) =>
        new Clip().Value(
            share =>
            {
                box.Transform.Position = Vector3.Lerp(cell.Position, middle.Position, share);
                box.Scaled(float.Lerp(ScaleInCell, 1f, share));
            },
            keys);

    /// <summary>A number on a disc.</summary>
    public static Label AddBadge(SceneObject parent, Vector2 at)
    {
        var badge = parent.AddGroup("Badge", at, order: 1);
        badge.AddSprite("ui/round-face").Tinted(Palette.Cream);
        badge.AddSprite("ui/round-rim");
        return badge.AddLabel("", 1.4f, Palette.Ink, new(0f, 0.05f));
    }

    private static QuadItemStars AddStars(SceneObject owner, StarsFactory factory) => owner.With(new QuadItemStars
    {
        _starsRoot = owner.AddRect("Stars", new(SkySize)).With(new StarsDistribution()),
        _starsFactory = factory,
    });

    private static Template<StarsBlock> Group(int digit, bool counted) => new($"Stars{digit}", parent =>
    {
        var group = parent.Add("Group");
        var patch = group.AddSprite("trainer/star-group");
        foreach (var (row, marks) in Patterns[digit - 1].Split(' ').Index())
        {
            foreach (var (column, _) in marks.Index().Where(mark => mark.Item == '*'))
                AddStar(group, new Vector2(column - 1, 1 - row) * StarPitch * Spread(digit), digit, counted);
        }

        group.With(new FillsTheSky());
        if (counted)
            AddCounting(group, patch);
        return group.With(new StarsBlock { _digit = digit });
    });

    private static void AddStar(SceneObject group, Vector2 at, int digit, bool leavesTrail)
    {
        var star = group.Add("Star", at);
        var view = star.Add("View");
        view.AddSprite("trainer/star", order: 1).Scaled(digit <= 4 ? 1.15f : 0.88f);
        star.With(new StarAnimation { _view = view.Transform });
        if (leavesTrail)
            view.With(new ParticleEmitter { Sprites = [Sprite.Load("fx/sparkle")], Rate = 9, Lifetime = 0.35f, Speed = 0.4f });
    }

    private static float Spread(int digit) => digit switch { 2 or 4 => 0.72f, 3 or 5 => 0.9f, _ => 1f };

    // Counting the groups is the answer to the first question, so they count themselves once they have landed.
    private static void AddCounting(SceneObject group, SpriteRenderer patch)
    {
        var number = AddBadge(group, new(1.14f, 1.14f));
        var badge = number.Transform.Parent!.Scaled(0f);
        group.Animate(Clips.PopIn(patch), unscaled: true);
        group.With(new WhenStarted(() =>
        {
            var index = group.Transform.SiblingIndex;
            number.Text = $"{index + 1}";
            var size = BadgeScale / MathF.Sqrt(group.Transform.LocalScale.X);
            badge.TweenScale(size, 0.25f).WithEase(Ease.OutBack).WithDelay(CountingStarts + CountingStep * index).Unscaled();
        }));
    }

    /// <summary>As each group joins, makes all of them as large as their number allows.</summary>
    private sealed class FillsTheSky : Component
    {
        protected override void OnCreate()
        {
            var sky = (RectTransform)Transform.Parent!;
            var zoom = sky.Children.Count switch { 1 => 2.5f, <= 4 => 1.45f, _ => 1f };
            sky.Size = new(SkySize * zoom);
            foreach (var group in sky.Children)
                group.Scaled(zoom);
        }
    }
}
