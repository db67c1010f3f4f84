using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>
/// One land: its ground, its hills, and the means to furnish it. Places count from its middle; its levels are at ±6, ±18 and
/// ±30. Pictures are named within the land's own folder unless they name another.
/// </summary>
internal sealed class Land
{
    public const float Edge = Trail.LandWidth / 2;

    /// <summary>The drawing order of what flies: over the landscape, under Furlo and the levels.</summary>
    public const int InTheAir = LevelButton.Order - 2;

    private readonly string _name;

    public Land(Depths depths, string name, int index)
    {
        var middle = Trail.Start + Trail.LandWidth * index + Edge;
        _name = name;
        Far = depths.Far.AddAt(name, middle);
        Mid = depths.Mid.AddAt(name, middle);
        Near = depths.Near.Add(name, new(middle, 0f));

        Far.AddSprite(Picture("far"));
        Mid.AddSprite(Picture("mid"));

        // The path is the same on both sides of a land's middle, so one picture and its mirror image make the ground.
        Lay("ground", -Edge, 0f, order: 0);
        Lay("ground", Edge, 0f, order: 0).FlipX = true;
    }

    public SceneObject Far { get; }

    public SceneObject Mid { get; }

    public SceneObject Near { get; }

    public string Picture(string name) => name.Contains('/') ? name : $"map/{_name}/{name}";

    /// <summary>Something flat, under all that stands.</summary>
    public SpriteRenderer Lay(string picture, float x, float y, int order = 1) =>
        Near.AddSprite(Picture(picture), new(x, y), order, SortingLayer.Background);

    /// <summary>Something that stands still. What is added to it is sorted with it.</summary>
    public SceneObject Put(string picture, float x, float y, float scale = 1f)
    {
        var thing = Near.AddGroup(picture, new(x, y), Trail.OrderAt(y)).Scaled(scale, Math.Abs(scale));
        thing.AddSprite(Picture(picture));
        return thing;
    }

    /// <summary>Something that moves. A negative scale turns it to the left.</summary>
    public void Put(string picture, float x, float y, float scale, Func<SceneObject, Clip> motion)
    {
        var thing = Put(picture, x, y, scale);
        thing.Animate(motion(thing.Transform.Children[0].SceneObject));
    }

    /// <summary>Things that lean in the wind.</summary>
    public void Plant(string picture, float degrees, params (float X, float Y, float Scale)[] places)
    {
        foreach (var (x, y, scale) in places)
            Scenery.Plant(Near, Picture(picture), new(x, y), scale, Trail.OrderAt(y), degrees);
    }

    public void Scatter(string picture, params (float X, float Y, float Scale)[] places)
    {
        foreach (var (x, y, scale) in places)
            Put(picture, x, y, scale);
    }

    /// <summary>Clouds behind the far hills, and above them the ones that only tall screens show.</summary>
    public void AddClouds(params float[] places)
    {
        for (var i = 0; i < places.Length; i++)
        {
            Scenery.Cloud(Far, new(places[i], 3.4f + i % 2 * 0.8f), scale: 0.9f - i % 2 * 0.25f, order: -1);
            Scenery.Cloud(Far, new(places[i] + 5f, 8.4f - i % 2 * 1.2f), order: -1);
        }
    }

    public void EndAtRiver()
    {
        EndAt(gap: "river", crossing: "bridge");
        Effects.Bubbles(Near, new(Edge, -2f), width: 1.8f, rate: 1.5f);
    }

    /// <summary>Covers the seam to the next land, and takes the path across.</summary>
    public void EndAt(string gap, string crossing)
    {
        Lay($"map/border/{gap}", Edge, 0f);
        Lay($"map/border/{crossing}", Edge, Trail.At(Trail.Start).Y, order: 2);
    }
}
