namespace Furlo.Staging;

/// <summary>The stage over a dimmed game, where the task and the child's answer are set side by side as an equation.</summary>
internal sealed class EquationStage
{
    /// <summary>From the sign in the middle to the task on its left, and to the answer on its right.</summary>
    public const float Apart = 6.6f;

    /// <summary>Seconds into a clip at which both have flown in.</summary>
    public const float Arrival = 0.4f;

    /// <summary>The order, in the foreground layer, of what the shade does not dim.</summary>
    public const int LitOrder = 1;

    private const float ShadeAlpha = 0.45f;

    private readonly Image _shade;

    public EquationStage(SceneObject scene)
    {
        var veil = scene.AddCanvas("Veil", order: 0, SortingLayer.Foreground, CanvasMode.Camera).SceneObject;
        _shade = veil.AddFill("Shade", Palette.Ink with { A = 0f });
        _shade.BlocksPointer = false;
        Root = scene.AddGroup("Stage", at: new(0f, -3.7f), LitOrder, SortingLayer.Foreground);
    }

    public SceneObject Root { get; }

    /// <summary>Pops in when the task has arrived, and out at the given time.</summary>
    public static Clip Visit(SceneObject guest, float until) =>
        new Clip().Active(guest, Arrival, until).At(Arrival, Clips.PopIn(guest)).At(until - 0.25f, Clips.PopOut(guest));

    public Clip Dim(float seconds) =>
        new Clip().Alpha(_shade, (0, 0), (0.3f, ShadeAlpha), (seconds - 0.3f, ShadeAlpha), (seconds, 0));

    /// <summary>An equals sign, and the answer hopping for joy in a halo.</summary>
    public Clip Right(SceneObject answer, float seconds)
    {
        var at = answer.Transform.LocalPosition.XY();
        var halo = Effects.Halo(Root, Palette.Sun, at, order: -1).Inactive();

        // They spray from behind the answer, to leave its number clear.
        var sparkles = Effects.Sparkles(Root, at, count: 40);
        (sparkles.Layer, sparkles.Order, sparkles.Radius) = (SortingLayer.Default, -1, 2.4f);
        return Visit(halo, seconds)
            .With(Sign("equals", seconds, at with { X = 0f }))
            .At(Arrival, Clips.Hop(answer).Then(Clips.Hop(answer)))
            .Call(Arrival, sparkles.Play)
            .Sound(Arrival, Root, "ui/right");
    }

    /// <summary>A crossed-out sign, and the answer shaking its head.</summary>
    public Clip Wrong(SceneObject answer, float seconds, Vector2 signAt = default) =>
        Sign("differs", seconds, signAt).At(Arrival, Clips.Wiggle(answer, 14f, 0.7f)).Sound(Arrival, Root, "ui/wrong");

    public Clip Sign(string name, float seconds, Vector2 at = default) =>
        Visit(Root.AddSprite($"ui/{name}", at).Scaled(1.15f).Inactive().SceneObject, seconds);
}
