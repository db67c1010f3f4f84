/*
 * Gives a balloon a random shape and colour, and forwards its text and fades to the chosen skin.
 * Init has to run before SetNumberText or Fade, because it sets the _skinView they use.
 */
using Tivra.Core.Collections;

namespace MiniGames.Games.BalloonGame;

/// <summary>A balloon's look: one of its skins, in one of its colours.</summary>
public sealed class BalloonView : Component
{
    private const float PunchShare = 0.5f;
    private const float PunchSeconds = 0.5f;
    private const float IncreasedScale = 1.4f;
    private const float IncreaseSeconds = 0.2f;

    public required SpriteRenderer _tail;
    /// <summary>
    /// By default both orders stay below BalloonBoxes.FrontOrder, 90, so even a raised balloon is
    /// drawn behind the box fronts.
    /// </summary>
    public int _topSortOrder = 85;
    public int _backSortOrder = 80;
    public required BalloonSkinView[] _skinViews;
    public required Color[] _colors;
    public float _fadeDuration = 0.5f;
    public float _fadeValue = 0.5f;

    private SortingGroup _sortingGroup = null!;
    private BalloonSkinView _skinView = null!;

    public void Init()
    {
        // Skins must start inactive, since this turns one on and none off.
        _skinView = _skinViews.GetRandom();
        _skinView.SceneObject.Active = true;
        _tail.Color = _colors.GetRandom();
        // Reuses the tail's colour, as a second draw could differ from it.
        _skinView.SetColor(_tail.Color);
    }

    public void ChangeSortingOrder(bool setOnTop) => _sortingGroup.Order = setOnTop ? _topSortOrder : _backSortOrder;

    public void SetNumberText(string text) => _skinView.SetNumberText(text);

    public Tween Fade(bool fadeIn) => _skinView.Fade(fadeIn ? 1f : _fadeValue, _fadeDuration);

    public Tween PunchScale() =>
        Transform.TweenPunchScale(Transform.LocalScale * PunchShare, PunchSeconds, vibrato: 8, elasticity: 0f);

    public Tween IncreaseScale() => Transform.TweenScale(IncreasedScale, IncreaseSeconds);

    protected override void OnCreate() => _sortingGroup = RequireComponent<SortingGroup>();
}
