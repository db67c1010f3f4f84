/*
 * Builds the paint palette on its own canvas: a board with a column of four tubes, and a brush
 * that moves beside them. Add makes the board first, since tubes and brush are placed relative to
 * it, then passes the finished PaletteView to AddBrush, which subscribes to its onSelect. From
 * then on each selection recolours the bristles and slides the brush to the chosen tube's height.
 */
using Furlo.Staging;

namespace MiniGames.Games.Coloring.Staging;

/// <summary>The wooden palette with its four tubes, and the brush that is dipped in the selected one.</summary>
internal static class PaintBox
{
    private const int Tubes = 4;
    private const float TubePitch = 132f;
    private const float DipSeconds = 0.35f;

    // From the middle of the screen's lower edge, where the world is fixed too.
    private static readonly Vector2 Place = new(470, 316);
    /// <summary>
    /// Same height as Place but 780 units further right, so the way between the two is purely
    /// horizontal.
    /// </summary>
    private static readonly Vector2 HiddenPlace = new(1250, 316);

    private static readonly Vector2 LabelAt = new(14, 0);

    public static PaletteView Add(SceneObject scene)
    {
        var canvas = scene.AddCanvas("Paints", order: -2).SceneObject;
        var board = canvas.AddImage("coloring/palette", Place, anchor: Anchors.Bottom).SceneObject;
        // Tubes run from the top down, centred on the board: with four at a pitch of 132, y is
        // 198, 66, -66 and -198.
        var palette = board.With(new PaletteView
        {
            buttons = [.. Enumerable.Range(0, Tubes).Select(row => AddTube(board, y: ((Tubes - 1) / 2f - row) * TubePitch))],
            hidePosition = canvas.AddRect("Hidden", size: default, HiddenPlace, Anchors.Bottom).RectTransform,
        });
        AddBrush(board, palette);
        return palette;
    }

    private static ColorButton AddTube(SceneObject board, float y)
    {
        var tube = board.AddRect("Tube", size: default, new(-2, y)).Inactive();
        var face = tube.AddRect("Face", size: default);
        var paint = face.AddImage("coloring/tube-paint");
        face.AddImage("coloring/tube");
        tube.AddPressFeedback(face);
        return tube.With(new ColorButton
        {
            button = tube.With(new Button()),
            fillImage = paint,
            expressionText = face.AddLabel("", fontSize: 52f, Palette.Ink, LabelAt, box: new(150, 72)),
            checkMark = face.AddImage("ui/badge-tick", LabelAt, new(84)).Inactive(),
            showAudio = Sounds.Effect("ui/pop"),
            clickAudio = Sounds.Effect("coloring/brush"),
            selectedSize = 1.16f,
            selectedDuration = 0.3f,
        });
    }

    private static void AddBrush(SceneObject board, PaletteView palette)
    {
        // The slide moves the holder while the sway animates the brush root beneath it, so neither
        // overwrites the other.
        var holder = board.AddWorldUnits("Brush", at: new(-154, 0));
        var brush = Brush.Add(holder);
        holder.Animate(Clips.Sway(brush.Root, 6f, 1.8f));
        palette.onSelect += tube =>
        {
            brush.Bristles.TweenColor(tube.colorInfo.paletteColor, DipSeconds);
            // A tube chosen within 0.35 seconds of the last would otherwise leave two tweens
            // pulling at the holder's height.
            holder.Transform.KillTweens();
            holder.Transform.TweenLocalMoveY(tube.Transform.LocalPosition.Y, DipSeconds).WithEase(Ease.OutBack);
        };
    }
}
