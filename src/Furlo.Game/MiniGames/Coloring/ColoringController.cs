/*
 * Drives the game from the choice of a picture to its completed round. Start opens the picture,
 * gives every colour an exercise, fills the palette and then listens for taps. Selecting a button
 * switches on the colliders of that colour's unpainted parts. A tap on one fills it and starts two
 * checks: one retires a finished colour and brings in the next, the other ends the game. Several
 * checks can be waiting at once, so the shared _colorExpressions may shrink during a wait.
 */
using DataModels.UserData;
using ExerciseGeneration;
using MiniGames.Core;
using Tivra.Audio;
using Tivra.Core.Collections;
using Utils;

namespace MiniGames.Games.Coloring;

/// <summary>A colour, and the exercise whose result marks its parts.</summary>
public sealed record ColorExpression(ColorInfo colorInfo, Expression expression);

/// <summary>The rules of colouring: the selected colour paints the parts that carry the result of its exercise.</summary>
public sealed class ColoringController : Component
{
    private const float FirstSelectionDelay = 0.5f;
    private const float TickSeconds = 1f;
    private const float AdmireSeconds = 2f;

    public required ColoringGameConfig coloringGameConfig;
    public required ColoringView view;
    public required PaletteView paletteView;
    public required FillAnimator fillAnimator;
    public required FinishPaintEffect finishPaintEffect;
    public int maxButtonsCount = 4;
    public required AudioConfig showPaletteAudio;
    public required AudioConfig paintAllAudio;
    public required AudioConfig correctPartClickAudio;
    public required AudioConfig mistakePartClickAudio;
    public required ElementRaycaster2D elementRaycaster;

    [Inject] private readonly ITivraAudio _audio = null!;
    [Inject] private readonly UserSettingsConfig _userSettings = null!;

    private Picture _currentPicture = null!;

    /// <summary>The colours that still wait for a button.</summary>
    private List<ColorExpression> _colorExpressions = [];

    /// <summary>The selected colour's unpainted parts: the only ones that a tap can hit.</summary>
    private List<PicturePart> _partsForColoring = [];
    private PromiseCompletionSource? _roundCompletionSource;

    public Promise WaitCompleteRound() => (_roundCompletionSource = new PromiseCompletionSource()).promise;

    public async Promise CompleteGame()
    {
        await Timeline.Delay(AdmireSeconds);
        PromiseCompletionSource.SafeCompleteAndNull(ref _roundCompletionSource);
    }

    // The steps are runs of the component: several may overlap, and all end with the scene.
    protected override void OnCreate() => this.Promise(Start);

    private static List<ColorExpression> CreateColorExpressions(Picture picture, ExpressionGeneratorNew generator)
    {
        // Shuffles the picture's own list, so the colours reach the buttons in random order. Each
        // colour then takes one result off the queue, which needs at least as many results as
        // there are colours.
        picture.colors.Shuffle();
        return picture.colors.ConvertAll(color =>
            new ColorExpression(color, generator.GetExpressions(generator.resultQueue.Dequeue()).GetRandom()));
    }

    private async Promise Start()
    {
        // The picture comes first, as its colours are known only once it is opened. onSelect is
        // joined before the first selection, which would otherwise switch on no colliders, and
        // taps count only after that selection.
        InitializePicture();
        paletteView.onSelect += PaletteView_onSelect;
        paletteView.Initialize();
        _colorExpressions = CreateColorExpressions(_currentPicture, _userSettings.userData.CreateExercises(uniqExpRes: true));
        InitPaletteView(_currentPicture, _colorExpressions);

        await Timeline.Delay(FirstSelectionDelay);
        paletteView.SelectUnpaintedButton();
        elementRaycaster.onFind += ElementRaycaster_onFind;
    }

    private void InitializePicture()
    {
        _currentPicture = GetCurrentPicture(view.picturesContainer.GetComponentsInChildren<Picture>(includeInactive: true));
        _currentPicture.Initialize();
        _partsForColoring = [];
    }

    private Picture GetCurrentPicture(Picture[] pictures)
    {
        var stored = coloringGameConfig.userData;
        // An index outside the array falls back to the first picture: with five pages, 5 becomes
        // 0.
        if (stored.selectedPictureIndex < 0 || stored.selectedPictureIndex >= pictures.Length)
            stored.selectedPictureIndex = 0;

        var picture = pictures[stored.selectedPictureIndex];
        coloringGameConfig.NextPicture(pictures.Length);
        return picture;
    }

    private void InitPaletteView(Picture picture, List<ColorExpression> colorExpressions)
    {
        foreach (var (color, expression) in colorExpressions)
            picture.GetParts(color).ForEach(part => part.SetNumberText(expression));

        _audio.Play(showPaletteAudio);
        // The count is fixed before the loop because NextColorButton removes from this same list:
        // with the default maximum, six colours give four buttons and leave two waiting.
        for (var left = Math.Min(maxButtonsCount, colorExpressions.Count); left > 0; left--)
            NextColorButton();
        paletteView.buttons.ForEach(button => button.isMute = false);
    }

    private void NextColorButton()
    {
        var (color, expression) = _colorExpressions[0];
        _colorExpressions.RemoveAt(0);

        var button = paletteView.GetAvailableButton() ?? throw new InvalidOperationException("The palette has no free button.");
        button.Initialize(color);
        button.SetExpression(expression);
        button.ShowAnimation();
    }

    private void PaletteView_onSelect(ColorButton button) => SelectPictureParts(button.colorInfo);

    private void SelectPictureParts(ColorInfo colorInfo)
    {
        _partsForColoring.ForEach(part => part.collider2d.Enabled = false);
        _partsForColoring = _currentPicture.GetParts(colorInfo).FindAll(part => !part.isPainted);
        _partsForColoring.ForEach(part => part.collider2d.Enabled = true);
    }

    private void ElementRaycaster_onFind(Vector2 screenPoint, List<Collider> colliders)
    {
        var tap = Camera.Main!.ScreenToWorld(screenPoint);
        // Where several shapes are hit, the one whose centre is nearest to the tap wins. Colliders
        // without a part and parts already painted drop out, and if nothing is left the tap counts
        // as a mistake.
        var part = colliders
            .Select(collider => collider.GetComponent<PicturePart>())
            .Where(candidate => candidate is { isPainted: false })
            .Nearest(candidate => Vector2.Distance(candidate!.collider2d.Bounds.Center.XY(), tap));
        if (part == null)
        {
            _audio.Play(mistakePartClickAudio);
            return;
        }

        fillAnimator.Fill(part);
        _partsForColoring.Remove(part);
        part.MarkPainted();

        // In this order: the first has ticked a finished colour's button by the time the second looks at the palette.
        this.Promise(CheckAllPainted);
        this.Promise(CheckFinish);
    }

    private async Promise CheckAllPainted()
    {
        // Counts what remains after this tap: of three parts, the first two taps leave 2 and 1 and
        // only play a sound, the third leaves 0 and finishes the colour.
        if (_partsForColoring.Count > 0)
        {
            _audio.Play(correctPartClickAudio);
            return;
        }

        _audio.Play(paintAllAudio);
        // Kept in a local and flagged before the next selection, which changes selectedButton and
        // could pick this same button again if it were not flagged.
        var painted = paletteView.selectedButton!;
        painted.isAllPainted = true;
        paletteView.SelectUnpaintedButton();
        finishPaintEffect.Play(_currentPicture, painted.colorInfo);

        await painted.MarkAnimation();
        await Timeline.Delay(TickSeconds);
        if (_colorExpressions.Count == 0)
            return;

        await painted.HideAnimation();

        // Another finished button may have taken the last colour meanwhile.
        if (_colorExpressions.Count == 0)
            return;

        // Asked before NextColorButton, which clears the flag on the button it reuses. When every
        // button was finished, nothing paintable is selected, so the new colour is selected here;
        // otherwise the child's present choice stays.
        var hasNothingToPaint = paletteView.IsAllPainted();
        NextColorButton();
        if (hasNothingToPaint)
            paletteView.SelectUnpaintedButton();
    }

    private async Promise CheckFinish()
    {
        // Both conditions are needed: with five colours and four buttons, all four can be ticked
        // while the fifth still waits. A retired button that finds no colour left keeps its flag,
        // so it still counts as finished.
        if (!paletteView.IsAllPainted() || _colorExpressions.Count > 0)
            return;

        await paletteView.Hide();
        await view.MoveAtCenter();
        await _currentPicture.ShowBack();
        await CompleteGame();
    }
}
