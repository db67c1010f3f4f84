/*
 * Builds the tray's pictures, its count badge and the two components that run it. Each bone of
 * Prizes.Skeleton gets a template, whose function builds the draggable handle when UiPartHolder
 * asks the spawner for that bone. The handle is tied to the dinosaur: when it starts, the matching
 * ghost begins to glow.
 */
using Furlo.Staging;
using Reward.Skeleton;

namespace Reward.Staging;

/// <summary>The tray in the bottom right corner, from which bones are dragged. Sizes are in pixels.</summary>
internal static class BoneTray
{
    private const float RestingTilt = 8f;

    private static readonly Vector2 Size = new(196, 164);
    private static readonly Vector2 BoneBox = new(144, 116);

    public static UiPartHolder Add(SceneObject hud, Dinosaur dinosaur)
    {
        var tray = hud.AddRect("Tray", Size, new(-114, 94), Anchors.BottomRight);
        var body = tray.AddImage("ui/plate", size: Size).SceneObject;
        body.AddImage("ui/patch").Stretched(17f).Tinted(Palette.Violet);
        var count = CountBadge.Add(body, at: new(-88, 70));

        // Added before the holder, which asks for its first bone in OnCreate; the spawner's
        // factories are filled only in its own OnCreate, and a request before that would throw.
        var spawner = tray.With(new UiSkeletonPartsSpawner
        {
            _prefabs = [.. Prizes.Skeleton.Select(bone => (bone, TemplateOf(bone, dinosaur)))],
            _parent = body.AddStretched("Offer").Transform,
        });
        var hide = Clips.PopOut(body, 0.35f);
        return tray.With(new UiPartHolder
        {
            _animator = tray.Animate(MuseumHud.Cued(body, Clips.Swell(body, 1.15f), hide), unscaled: true),
            _count = count,
            _rewardContext = MuseumScene.Context,
            _partsSpawner = spawner,
        });
    }

    private static Template<UiDragDrop> TemplateOf(SkeletonPartModel bone, Dinosaur dinosaur) =>
        new(bone.Name, parent => AddBone(parent, bone, dinosaur));

    private static UiDragDrop AddBone(SceneObject parent, SkeletonPartModel bone, Dinosaur dinosaur)
    {
        // The handle is as large as the tray but fully transparent, so only the glow and the
        // picture on it are seen.
        var handle = parent.AddRect("Bone", Size).With(new Image { Color = Color.Clear }).Turned(RestingTilt).SceneObject;
        var glow = handle.AddImage("fx/glow", size: new(BoneBox.Y)).Tinted(Palette.Pink);
        var picture = handle.AddPrize(bone, BoneBox);

        // In the hand, the bone takes the size that it has on the skeleton.
        var fit = BoneBox / picture.Sprite!.Size;
        // The glow doubles as the switch between the states, since UiDragDrop turns it off for a
        // drag and on again afterwards. Held undoes the shrinking into the box: a picture of 288
        // by 145 has ratios of 0.5 and 0.8 to the box of 144 by 116, the smaller one counts, and
        // the scale becomes 1 / 0.5 = 2.
        var graph = new AnimatorGraph(start: "Resting", blend: 0.15f)
            .State("Resting", Clips.Pulse(picture, 1.08f))
            .State("Held", new Clip().Scale(picture, (0, 1 / Math.Min(fit.X, fit.Y))))
            .When(_ => !glow.SceneObject.Active, to: "Held")
            .When(_ => glow.SceneObject.Active, to: "Resting");
        handle.Animate(graph, unscaled: true);
        // Runs when this copy starts, so a ghost is lit when its bone comes on offer, not when the
        // templates are made.
        handle.With(new WhenStarted(() => dinosaur.Beckon(bone)));
        return handle.With(new UiDragDrop
        {
            _model = bone,
            _background = glow,
            _clickSound = handle.AddSound("ui/pick"),
            _uiCameraTag = Camera.MainTag,
        });
    }
}
