/*
 * Shows windows and popups through their controllers and checks who is visible, who is answered
 * and whether the scene behind is dimmed. The constructor builds a canvas with a veil, a window
 * controller, two popup templates and a hidden help window, then lets the scene settle. Popups go
 * through the popup controller but share the canvas, the veil and the turn-taking with ordinary
 * windows. Tests press buttons by name and advance time in steps that fall inside or after the
 * show and hide animations.
 */
using Pelko.AnimationSystem;
using Pelko.UI;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class WindowTests : ToolkitStage
{
    private readonly PopupType _question = new();
    private readonly PopupType _notice = new();
    private WindowController _windows = null!;
    private WindowBase _help = null!;
    private PopupController _popups = null!;

    public WindowTests()
    {
        Host.Load(BuildScene);
        Host.Run(1f);
    }

    /// <summary>
    /// Help exists from the start but is inactive, and the list can still be empty, so only active
    /// windows are found. Popups are among them.
    /// </summary>
    private static string[] Shown => [.. SceneManager.FindAll<WindowBase>().Select(window => window.Name)];

    private bool IsDimmed => _windows._blockRaycastFade.SceneObject.Active;

    /// <summary>
    /// Yes and Close differ in how the answer arises. The hide type decides about the veil: Full
    /// lifts it with the popup, Soft leaves it for a window that may follow.
    /// </summary>
    [Theory]
    [InlineData("Yes", HideType.Full, PopupResult.Yes)]
    [InlineData("Close", HideType.Soft, PopupResult.Cancel)]
    public void A_popup_takes_an_answer_only_once_it_is_up(string button, HideType hideType, PopupResult expected)
    {
        var answer = _popups.ShowPopupAwait(_question, "Go on?", hideType: hideType).ToTask();
        Host.Run(0.8f);
        // The popup is still on its way in. The press must be lost and not kept for later, hence
        // the long wait before checking that nothing was answered.
        Tap(button);
        Host.Run(3f);
        Assert.False(answer.IsCompleted);
        Assert.Equal("Go on?", SceneManager.FindAll<Label>().Single().Text);

        Tap(button);
        Assert.Equal(expected, Outcome(answer));
        Host.Run(0.6f);
        Assert.Empty(Shown);
        Assert.Equal(hideType != HideType.Full, IsDimmed);
    }

    [Fact]
    public void Windows_take_turns_and_the_one_replaced_does_not_come_back()
    {
        _popups.ShowPopup(_notice, "First");
        // Requested while Notice is still coming in. Help's sound is heard before Help can be
        // seen, as it must first wait for Notice to go.
        _windows.Show(_help);
        Host.Run(1.9f);
        Assert.Equal(["Notice"], Shown);
        Assert.Equal(["ui/open"], Heard);
        Host.Run(1.3f);
        Assert.Equal(["Help"], Shown);

        Tap("Close");
        // Long enough for Notice to return if it had been remembered.
        Host.Run(1.7f);
        Assert.Empty(Shown);
        Assert.False(IsDimmed);
    }

    [Fact]
    public void A_popup_answered_as_it_is_replaced_returns_and_leaves_the_new_window_up()
    {
        var answer = _popups.ShowPopupAwait(_question, "Go on?").ToTask();
        Host.Run(1.2f);
        // At 1.2 s the popup is up and takes answers. Replacing and answering it happen without a
        // frame between, so it is told to hide twice. Neither may cost the caller the answer or
        // lift the veil from under Help.
        _windows.Show(_help);
        Tap("Yes");

        Assert.Equal(PopupResult.Yes, Outcome(answer));
        Host.Run(4f);
        Assert.Equal(["Help"], Shown);
        Assert.True(IsDimmed);
    }

    private static Button AddButton(SceneObject window, string name, float x) =>
        window.AddRect(name, new(100f), new(x, 0f)).With(new Image()).With(new Button());

    private static Template<PopupBase> Popup(string name, PopupType type) => new(name, parent =>
    {
        var window = parent.AddRect(name, new(400f));
        return window.With(new PopupBase
        {
            _type = type,
            mainTextMesh = window.AddRect("Text", new(100f), new(0f, 150f)).With(new Label()),
            _buttons = [AddButton(window, "Yes", -100f).With(new PopupButton { clickResult = PopupResult.Yes })],
            closeButton = AddButton(window, "Close", 100f),
            _showAnimation = window.With(new ShowScaleAnimation { rootTransform = window.Transform }),
            _hideAnimation = window.With(new HideScaleAnimation { rootTransform = window.Transform }),
        });
    });

    /// <summary>
    /// Every window has a Close button, so `Single` holds only while one of them is active. A
    /// second visible window makes this throw.
    /// </summary>
    private void Tap(string name) => Host.Tap(SceneManager.FindAll<Button>().Single(button => button.Name == name));

    private PopupResult Outcome(Task<PopupResult> answer)
    {
        // The answer arrives as the host runs frames, so it must be complete before `Result` is
        // read. Blocking here first would stop those frames.
        Host.RunUntil(() => answer.IsCompleted, timeout: 2f);
        return answer.Result;
    }

    private void BuildScene(SceneBuilder scene)
    {
        scene.AddCamera();
        var canvas = scene.AddCanvas("Windows").SceneObject;
        var veil = AddVeil(canvas, "Veil");
        var blocker = veil.With(new BlockRaycastFade { fadeGraphics = veil });
        _windows = canvas.With(new WindowController { _blockRaycastFade = blocker });
        // Bound by its base class, before the popup controller is added to the scene.
        _windows.BindAs<WindowControllerBase>();
        _popups = scene.Add("Popups").With(new PopupController
        {
            _parentRoot = canvas.Transform,
            _popupPrefabs = [Popup("Question", _question), Popup("Notice", _notice)],
        });

        // Made inactive before the window component is added, so Help is not on show when the
        // scene opens.
        var help = canvas.AddRect("Help", new(400f)).Inactive();
        _help = help.With(new WindowBase
        {
            closeButton = AddButton(help, "Close", 0f),
            showSound = Model("ui/open", Effects),
            _showAnimation = help.With(new ShowScaleAnimation { rootTransform = help.Transform }),
            _hideAnimation = help.With(new HideScaleAnimation { rootTransform = help.Transform }),
        });
    }
}
