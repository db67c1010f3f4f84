using Furlo.Staging;
using MiniGames.Games.Coloring.Staging;
using Tivra.Game.Movers;
using Utils;

namespace GameTools.Staging;

/// <summary>A round stage in the meadow, with a camera that orbits it. The scene binds the mover and the free space.</summary>
/// <param name="Top">Whoever stands on the stage goes here, feet at the origin.</param>
internal sealed record Turntable(
    SceneObject Top, RotateWithPointer Orbit, LerpMoverService Mover, FreeSpaceEventsListener FreeSpace)
{
    /// <summary>Where the eye starts, from the point that it circles.</summary>
    public static readonly Vector3 EyePlace = new(0f, 0f, -19f);

    /// <summary>The height of that point above the stage.</summary>
    public const float PivotHeight = 1.8f;

    private const float FieldOfView = 40f;
    private const float StartTilt = 16f;
    private const int Slices = 8;
    private const float SliceHeight = 0.09f;

    /// <summary>From the lower edge of the screen to the origin of a backdrop, in pixels.</summary>
    private const float BackdropRise = 480f;

    public static Turntable Add(SceneBuilder scene)
    {
        var set = scene.Add("Set");
        var top = set.Add("Top", new Vector2(0f, -PivotHeight));
        AddFloor(top);

        var pivot = scene.Add("Pivot").Transform;
        pivot.LocalEulerAngles = new(StartTilt, 0f, 0f);
        var eye = pivot.SceneObject.Add("Eye", new Transform { LocalPosition = EyePlace });
        eye.With(new CameraFollow { followIt = pivot });
        var orbit = pivot.With(new RotateWithPointer
        {
            cameraTransform = eye.Transform,
            verticalRange = new(4f, 45f),
            distanceRange = new(-26f, -10f),
        });

        var camera = scene.AddCamera();
        camera.FieldOfView = FieldOfView;
        camera.With(new OrbitView { _pivot = pivot, _eye = eye.Transform, _set = set.Transform });

        // Unscaled, so that the camera still moves while an animation is paused.
        var mover = scene.Add("Mover").With(new LerpMoverService { unscaledTime = true });
        return new Turntable(top, orbit, mover, AddBackdrop(scene));
    }

    /// <summary>A pile of discs that lie flat, which gives the stage its thickness from every side.</summary>
    private static void AddFloor(SceneObject top)
    {
        for (var slice = Slices; slice > 0; slice--)
            LayDisc("developer/turntable-side", slice).Tinted(slice >= Slices - 1 ? Palette.Ink : Palette.Coral);
        LayDisc("developer/turntable", slice: 0);

        SpriteRenderer LayDisc(string picture, int slice)
        {
            var disc = top.AddSprite(picture, new(0f, -slice * SliceHeight), order: -1);
            disc.Transform.LocalEulerAngles = new(90f, 0f, 0f);
            return disc;
        }
    }

    /// <summary>On a canvas, so that it stays as it is while the camera moves.</summary>
    private static FreeSpaceEventsListener AddBackdrop(SceneBuilder scene)
    {
        var backdrop = scene.AddCanvas("Backdrop", layer: SortingLayer.Background, mode: CanvasMode.Camera).SceneObject;
        var landscape = backdrop.AddWorldUnits("Landscape");
        landscape.RectTransform.AnchorTo(Anchors.Bottom, new(0f, BackdropRise));
        Meadow.Add(landscape);
        return backdrop.AddFill("FreeSpace", Color.Clear).With(new FreeSpaceEventsListener());
    }
}
