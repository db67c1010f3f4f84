using System.Globalization;
using Furlo.Staging;
using Utils;

namespace MiniGames.Games.Coloring.Staging;

/// <summary>
/// The pictures. Each is one drawing: the element "back" is its background, "outline" the details over it, and every element
/// with <c>data-paint</c> (a paint's name) and <c>data-number</c> (x and y of its number) is a part, drawn white.
/// </summary>
internal static class Pages
{
    public static readonly string[] Names = ["turtle", "rocket", "butterfly", "train", "dinosaur"];
    public static readonly Vector2 Size = new Vector2(800, 560) / Sprite.PixelsPerUnit;

    private const float NumberSize = 1.15f;

    private static readonly Vector2 NumberBox = new(1.5f, 1.6f);

    private static ColoringPalette Paints => Assets.Get(nameof(ColoringPalette), () => new ColoringPalette
    {
        colors =
        [
            Paint("sun", Palette.Sun),
            Paint("fox", Palette.Fox),
            Paint("coral", Palette.Coral),
            Paint("pink", Color.Hex(0xFFA9CB)),
            Paint("violet", Color.Hex(0x9678F0)),
            Paint("teal", Palette.Teal),
            Paint("sky", Color.Hex(0x8FD3FA)),
            Paint("lime", Color.Hex(0xA5DE5C)),
            Paint("wood", Palette.Wood),
        ],
    });

    public static SceneObject Add(SceneObject easel)
    {
        var pages = easel.Add("Pictures");
        foreach (var name in Names)
        {
            var page = pages.Add(name).Inactive();
            var back = page.Add("Back").Inactive();
            Effects.Twinkles(back, Size, rate: 12f, order: 1);
            back.AddSound("ui/sparkle", ShootSoundOnEvent.Event.WhenEnabled);
            var picture = page.With(new Picture { back = back.With(new SpriteRenderer()) });
            page.With(new Cutter(picture, DrawingOf(name)));
        }

        return pages;
    }

    private static ColorInfo Paint(string name, Color color) => new() { Name = name, paletteColor = color };

    private static string DrawingOf(string name) => $"coloring/pictures/{name}";

    private static string[] PartIds(Sprite drawing) => [.. drawing.ElementIds.Where(id => drawing.Note(id, "paint") != null)];

    /// <summary>The elements that a page is cut into: its parts, in drawing order, then its back and its outline.</summary>
    private static string[] CutIds(Sprite drawing) => [.. PartIds(drawing), "back", "outline"];

    /// <summary>
    /// Cuts a drawing into its parts when its page is opened: tracing all five would hold the scene up. The others are then
    /// traced in the background, one after another: each visit shows the next picture, which is then cut at once.
    /// </summary>
    private sealed class Cutter(Picture picture, string drawingName) : Component
    {
        protected override void OnCreate()
        {
            var drawing = Sprite.Load(drawingName);
            var ids = PartIds(drawing);
            var shapes = drawing.Elements(CutIds(drawing));
            picture.back.Sprite = shapes[^2];
            picture.pictureParts = [.. ids.Select((id, index) => AddPart(drawing, id, shapes[index], above: shapes[(index + 1)..^2]))];
            picture.colors = [.. picture.pictureParts.Select(part => part.colorInfo).Distinct()];
            SceneObject.AddSprite(shapes[^1]);

            foreach (var name in Names)
                Sprite.TraceInBackground(DrawingOf(name), CutIds);
        }

        private static Vector2 ReadPoint(string text)
        {
            var numbers = Array.ConvertAll(text.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
            return new Vector2(numbers[0], -numbers[1]) / Sprite.PixelsPerUnit;
        }

        private PicturePart AddPart(Sprite drawing, string id, Sprite shape, Sprite[] above)
        {
            var paint = Paints.GetInfoByColor(drawing.Note(id, "paint")!)
                ?? throw new FormatException($"The part \"{id}\" of {drawing} asks for a paint that is not on the palette.");
            var numberAt = ReadPoint(drawing.Note(id, "number")!);
            var part = SceneObject.Add(id);
            return part.With(new PicturePart
            {
                spriteColorFill = part.AddSprite(shape),
                spriteRenderer = part.AddSprite(shape).Tinted(paint.paletteColor),
                numberText = part.AddLabel("", NumberSize, Palette.Ink, numberAt, NumberBox, order: 1),

                // Only what is seen of a part can be tapped, and the press itself goes to the easel.
                collider2d = part.With(new PolygonCollider
                {
                    Points = shape.Outline,
                    Cutouts = [.. above.Select(other => other.Outline)],
                    TakesPointer = false,
                }),
                colorInfo = paint,
            });
        }
    }
}
