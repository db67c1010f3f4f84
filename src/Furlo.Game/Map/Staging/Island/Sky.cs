/*
 * Recolours the sky from the camera's x alone, so no light is remembered between frames. Add
 * builds the haze, stars, moon and sun under one parallax object and hands them to the component.
 * Each late update then asks LightAt for a blend of two neighbouring lands and applies it to the
 * background, the sprites and the heights of sun and moon.
 */
using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>The sky, whose time of day follows the camera along the island.</summary>
internal sealed class Sky : Component
{
    private const float HighY = 3.3f;
    /// <summary>
    /// Serves both as the height of a body that has set and as the limit at which Raise switches it
    /// off.
    /// </summary>
    private const float SetY = -3f;

    /// <summary>The light over the middle of each land.</summary>
    private static readonly Light[] Lights =
    [
        new(Top: Color.Hex(0x6FC4F5), Horizon: Color.Hex(0xFFF3D0), SunY: HighY, MoonY: SetY, Night: 0f),
        new(Top: Color.Hex(0x7CCBF5), Horizon: Color.Hex(0xF0FBE6), SunY: HighY + 0.3f, MoonY: SetY, Night: 0f),
        new(Top: Color.Hex(0x7CC4F2), Horizon: Color.Hex(0xFBF8C8), SunY: HighY + 0.3f, MoonY: SetY, Night: 0f),
        new(Top: Color.Hex(0xFA9CAE), Horizon: Color.Hex(0xFFECB0), SunY: HighY - 0.6f, MoonY: SetY, Night: 0f),
        new(Top: Color.Hex(0x6670D0), Horizon: Color.Hex(0xFFCFE0), SunY: SetY, MoonY: SetY, Night: 0.45f),
        new(Top: Color.Hex(0x1E1750), Horizon: Color.Hex(0x8057C8), SunY: SetY, MoonY: HighY + 0.3f, Night: 1f),
    ];

    public required Camera _camera;
    public required SpriteRenderer _haze;
    public required SpriteRenderer _stars;
    public required SceneObject _moon;
    public required SceneObject _sun;

    public static void Add(SceneObject scene, Camera eye)
    {
        var sky = Parallax.Add(scene, "Sky", eye, speed: 0f, order: -30).SceneObject;
        sky.With(new Sky
        {
            _camera = eye,
            _haze = sky.AddSprite("map/sky/haze"),
            _stars = sky.AddSprite("map/sky/stars"),
            _moon = sky.AddSprite("map/sky/moon", new(-5.5f, HighY)).SceneObject,
            _sun = Scenery.Sun(sky, new(8f, HighY)),
        });
    }

    protected override void OnLateUpdate()
    {
        var light = LightAt(_camera.Transform.Position.X);
        _camera.Background = light.Top;
        _haze.Color = light.Horizon;
        _stars.Alpha = light.Night;
        Raise(_sun, light.SunY);
        Raise(_moon, light.MoonY);
    }

    private static void Raise(SceneObject body, float y)
    {
        // The comparison is strict, so a body at SetY itself is hidden.
        body.Active = y > SetY;
        body.Transform.LocalPosition = body.Transform.LocalPosition with { Y = y };
    }

    /// <summary>
    /// Whole places are the middles of lands: x -180 gives (36 / 72) - 0.5 = 0, the first light,
    /// and x -144, the first border, gives 0.5. Beyond the outer middles the clamp holds the first
    /// or last light.
    /// </summary>
    private static Light LightAt(float x)
    {
        var place = Maths.Clamp((x - Trail.Start) / Trail.LandWidth - 0.5f, 0f, Lights.Length - 1);
        // At a whole place floor and ceiling are the same index, so the last place, 5, does not
        // read past the array.
        var (from, to, share) = (Lights[(int)place], Lights[(int)MathF.Ceiling(place)], place % 1);

        // Each land keeps its own light until its border is near.
        share = Maths.Clamp(2 * share - 0.5f, 0f, 1f);
        // The blend fills only the middle half of the way, 18 units to each side of a border.
        // Around x -144 it runs from -162 (place 0.25, share 0) to -126 (place 0.75, share 1).
        return new Light(
            Color.Lerp(from.Top, to.Top, share),
            Color.Lerp(from.Horizon, to.Horizon, share),
            float.Lerp(from.SunY, to.SunY, share),
            float.Lerp(from.MoonY, to.MoonY, share),
            float.Lerp(from.Night, to.Night, share));
    }

    private readonly record struct Light(Color Top, Color Horizon, float SunY, float MoonY, float Night);
}
