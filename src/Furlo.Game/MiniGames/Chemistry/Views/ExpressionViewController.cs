/*
 * Keeps a flask's exercise, fill and colour, and eases the last two towards their targets each
 * frame. Callers set targets and OnUpdate moves the image, so a change shows gradually. For a new
 * exercise, resultCount is set first and expression second, since the expression picks its look by
 * that count. AddAmount then raises the liquid with each right answer.
 */
using ExerciseGeneration;

namespace MiniGames.Games.Chemistry;

/// <summary>The look of a flask that takes as many right answers as it has levels, each a fill amount from 0 to 1.</summary>
public sealed record ResultView(Sprite flask, List<float> levels);

/// <summary>A flask: an exercise, and a liquid that rises with every right answer.</summary>
public sealed class ExpressionViewController : Component
{
    private const float LowLevel = 0.2f;
    private const float RiseSeconds = 1.5f;
    /// <summary>
    /// A squared distance. Easing approaches the colour without quite arriving, so this tells when
    /// to stop.
    /// </summary>
    private const float SameColor = 1e-10f;

    public required Label _text;
    public required Image _fillImage;
    public string _name = "Flask";
    public float _transitionSpeed = 2.5f;
    public required SpriteRenderer _flaskRenderer;
    public required List<ResultView> _views;
    public required List<LayerOrderSetter> _orderSetters;
    public float _fadeDuration = 0.3f;

    public int orderInLine;
    public Color targetColor;

    private int _resultCount;
    private Expression _expressionValue;
    /// <summary>
    /// A new flask starts full and drains to the low level, which is the target from the outset.
    /// </summary>
    private float _fillAmount = 1f;
    private float _fillAmountTarget = LowLevel;
    private Color _currentColor;
    private ResultView? _currentView;
    private int _viewLevelIndex;

    /// <summary>Whether the flask is full.</summary>
    public bool isShown { get; private set; }

    /// <summary>The right answers still needed. It chooses the look, so it is set before the expression.</summary>
    public int resultCount
    {
        get => _resultCount;
        // Zero marks the flask as full, but the liquid itself rises through AddAmount.
        set => (_resultCount, isShown) = (value, value == 0);
    }

    public Expression expression
    {
        get => _expressionValue;
        set
        {
            _expressionValue = value;
            _text.Text = value.GetText();
            isShown = false;
            _fillAmountTarget = LowLevel;
            // One needed answer matches a look with one level. Without a match the sprite stays as
            // it is, and the next right answer fills the flask to the top.
            _currentView = _views.Find(view => view.levels.Count == resultCount);
            _viewLevelIndex = 0;
            if (_currentView != null)
                _flaskRenderer.Sprite = _currentView.flask;
        }
    }

    public Promise AddAmount(bool toFull)
    {
        // Levels of 0.5 and 1 give 0.5 for the first answer and 1 for the second. Once the levels
        // are used up, or with no look at all, the comparison is false and the target is 1.
        _fillAmountTarget = !toFull && _viewLevelIndex < _currentView?.levels.Count ? _currentView.levels[_viewLevelIndex++] : 1f;
        // The wait is fixed and does not watch the liquid. At a speed of 2.5, about 2 percent of
        // the rise is left after 1.5 seconds.
        return Timeline.Delay(RiseSeconds, unscaled: true);
    }

    public void ShowText(float seconds) => FadeText(1f, seconds);

    public void HideText(float seconds) => FadeText(0f, seconds);

    public void ShowWithTween() => ShowText(_fadeDuration);

    public void AddToOrder(int shift) => _orderSetters.ForEach(setter => setter.AddToOrder(shift));

    public void ResetOrder() => _orderSetters.ForEach(setter => setter.ResetOrder());

    protected override void OnCreate()
    {
        // OnUpdate writes the fill while it differs from its target, so the starting value is put
        // on the image here.
        _fillImage.Fill = _fillAmount;
        SceneObject.Name = _name;
        _text.Alpha = 0f;
    }

    protected override void OnUpdate()
    {
        // The clamp keeps a long frame from overshooting: half a second would give 1.25, and 1
        // lands exactly on the target.
        var share = Maths.Clamp01(_transitionSpeed * Time.Delta);
        if (_fillAmount != _fillAmountTarget)
            _fillImage.Fill = _fillAmount = float.Lerp(_fillAmount, _fillAmountTarget, share);
        // Alpha counts as a channel, so a clear liquid fades in as it takes its colour.
        if (Vector4.DistanceSquared(Channels(_currentColor), Channels(targetColor)) >= SameColor)
            _fillImage.Color = _currentColor = Color.Lerp(_currentColor, targetColor, share);
    }

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    private void FadeText(float alpha, float seconds)
    {
        // Zero or negative seconds set the alpha at once, with no tween.
        if (seconds > 0f)
            _text.TweenAlpha(alpha, seconds);
        else
            _text.Alpha = alpha;
    }
}
