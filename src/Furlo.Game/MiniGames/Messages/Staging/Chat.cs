/*
 * Builds the two chat bubbles and the five answer buttons. Each bubble's Animator is given two
 * graphs: one pops the body in and out by VisibleParameter, the other swaps hopping dots for typed
 * text by EnabledParameter. A bubble can therefore be on screen while its text is still to come.
 * Question and reply share AddBubble, and differ in picture, text width, pace and sounds.
 */
using Furlo.Staging;
using MiniGames.Feed;

namespace MiniGames.Games.MessagesGame.Staging;

/// <summary>The two bubbles of the chat, and the row of replies to choose from.</summary>
internal static class Chat
{
    private const int Order = 1;
    private const float ButtonStep = 4.2f;
    private const float DotStep = 1.05f;

    private static readonly Color[] ButtonColors = [Palette.Coral, Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Pink];

    public static TextMessage AddQuestion(SceneObject scene, Vector2 at) => AddBubble(
        scene.AddGroup("Question", at, Order), "messages/question", textWidth: 10f, typingSeconds: 0.9f,
        showSound: "messages/receive", textSound: "ui/type");

    public static TextMessage AddReply(SceneObject scene, Vector2 at) => AddBubble(
        scene.AddGroup("Reply", at, Order), "messages/reply", textWidth: 5f, typingSeconds: 0.25f,
        showSound: "ui/pop", textSound: "messages/send");

    public static List<AnswerButton> AddAnswerRow(SceneObject scene, Vector2 at)
    {
        var row = scene.AddGroup("Answers", at, Order);
        // For five colours middle is 2, so the buttons stand at -8.4, -4.2, 0, 4.2 and 8.4.
        // Dividing by 2f keeps an even number of them centred as well.
        var middle = (ButtonColors.Length - 1) / 2f;
        return [.. ButtonColors.Select((color, index) => AddAnswerButton(row, (index - middle) * ButtonStep, color))];
    }

    private static AnswerButton AddAnswerButton(SceneObject row, float x, Color color)
    {
        var key = row.AddGroup("Answer", new(x, 0f));
        var face = key.Add("Face");
        face.AddSprite("messages/key-rim").Tinted(color);
        face.AddSprite("messages/key");
        var text = face.AddLabel("", fontSize: 1.55f, Palette.Ink, new(0f, 0.12f), box: new(2.7f, 2f));

        // Colliders are 3.9 wide on a step of 4.2, so neighbours stay 0.3 apart.
        key.With(new RectCollider { Size = new(3.9f, 3.1f) });
        key.AddPressFeedback(face);
        return key.With(new AnswerButton { _text = text });
    }

    private static TextMessage AddBubble(
        SceneObject root, string picture, float textWidth, float typingSeconds, string showSound, string textSound)
    {
        var body = root.Add("Body");
        var paper = body.AddSprite(picture).SceneObject;
        var dots = paper.Add("Dots");
        var text = paper.AddLabel("", fontSize: 2.35f, Palette.Ink, box: new(textWidth, 3.2f));
        var typing = text.With(new TextTypeEffect { _fill = 0f });

        // Kept in a variable because its own length sets how long body stays active: the pop-out
        // needs it to the end.
        var hide = Clips.PopOut(body);
        var visibility = Graphs.Visibility(
            show: Clips.PopIn(body).Active(body).Sound(0f, root, showSound),
            hide: hide.Active(body, to: hide.Length),
            idle: Clips.Bob(body, 0.06f, 3.2f),
            parameter: TextMessage.VisibleParameter);

        // Holds the fill at 0, so that text set beforehand stays unseen while the dots hop.
        var thinking = AddDots(dots).Active(dots).Value(fill => typing._fill = fill, (0, 0));
        // The dots go at once and the fill runs from 0 to 1 at an even pace: over 0.9 s for the
        // question, 0.25 s for the reply.
        var writing = new Clip()
            .Inactive(dots)
            .Value(fill => typing._fill = fill, (0, 0), (typingSeconds, 1, Ease.Linear))
            .Sound(0f, root, textSound)
            .With(Clips.Squash(paper, 0.06f));
        var contents = new AnimatorGraph(start: "Thinking", layer: "Contents")
            .State("Thinking", thinking)
            .State("Writing", writing)
            .OnBool(TextMessage.EnabledParameter, true, to: "Writing")
            .OnBool(TextMessage.EnabledParameter, false, to: "Thinking");

        return root.With(new TextMessage { _animator = root.With(new Animator(visibility, contents)), _text = text });
    }

    /// <summary>The three hopping dots of someone who is typing.</summary>
    private static Clip AddDots(SceneObject dots) => new Clip().With(Enumerable.Range(-1, 3).Select(place =>
        Clips.Bob(dots.AddSprite("messages/dot", new(place * DotStep, 0f)), 0.2f, 1.1f, phase: -0.18f * place)));
}
