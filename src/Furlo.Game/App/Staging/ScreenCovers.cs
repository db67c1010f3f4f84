using Furlo.Staging;
using Tivra.Game.Scenes;

namespace App.Staging;

/// <summary>The two project-wide faders. Both run on unscaled time and take the pointer for as long as they show.</summary>
internal static class ScreenCovers
{
    // The scene loaders wait half a second for the clouds.
    private const float CloudSeconds = 0.42f;

    // A share of the screen's width; the two banks overlap in the middle.
    private const float BankWidth = 0.69f;

    private const float MistInSeconds = 1f;
    private const float MistOutSeconds = 0.4f;

    /// <summary>Two banks of cloud that close over everything, the transition scene included.</summary>
    public static Fader AddClouds(SceneObject parent)
    {
        var canvas = AddCanvas(parent, "TransitionFader", TransitionScene.Order + 1);
        var cover = canvas.AddStretched("Clouds");
        var left = AddBank(cover, side: -1);
        var right = AddBank(cover, side: 1);

        void SetClosed(float share)
        {
            var reach = share * BankWidth;
            (left.AnchorMin, left.AnchorMax) = (new(reach - BankWidth, 0), new(reach, 1));
            (right.AnchorMin, right.AnchorMax) = (new(1 - reach, 0), new(1 - reach + BankWidth, 1));
        }

        return AddFader(
            canvas,
            cover,
            show: new Clip().Value(SetClosed, (0, 0), (CloudSeconds, 1, Ease.OutQuad)),
            hide: new Clip().Value(SetClosed, (0, 1), (CloudSeconds, 0, Ease.InQuad)));
    }

    /// <summary>A mist that gathers round the edges of the running scene, and leaves its middle in sight.</summary>
    public static Fader AddMist(SceneObject parent)
    {
        var canvas = AddCanvas(parent, "GameFader", TransitionScene.Order - 1);
        var mist = canvas.AddImage("transition/mist").Stretched();
        return AddFader(
            canvas,
            mist.SceneObject,
            show: new Clip().Alpha(mist, (0, 0), (MistInSeconds, 1, Ease.InQuad)),
            hide: new Clip().Alpha(mist, (0, 1), (MistOutSeconds, 0)));
    }

    private static SceneObject AddCanvas(SceneObject parent, string name, int order) =>
        parent.AddCanvas(name, order, SortingLayer.Transition).SceneObject;

    private static RectTransform AddBank(SceneObject cover, int side) =>
        cover.AddImage("transition/cloud-bank").Stretched().Scaled(-side, -side).SceneObject.RectTransform;

    private static Fader AddFader(SceneObject canvas, SceneObject cover, Clip show, Clip hide)
    {
        cover.Active = false;
        var animator = canvas.Animate(Graphs.Visibility(show.Active(cover), hide.Active(cover, to: hide.Length)), unscaled: true);
        canvas.AddFill("Shield", Color.Clear);
        canvas.With(new ModalGate { _animator = animator, _group = canvas.With(new CanvasGroup()) });
        return canvas.With(new Fader());
    }
}
