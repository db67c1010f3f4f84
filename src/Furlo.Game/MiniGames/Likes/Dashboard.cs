/*
 * Sequences the cards, the heart and the buttons for LikesGameController, which awaits the steps
 * in turn: ResetView and Init, ShowAsync, ShowButtonsPanel, then for each press ShowChosenSymbol
 * and one of the two answer steps, and at last HideAsync. Awaited calls set the pace, while tweens
 * assigned to a discard run alongside. A wrong answer opens the buttons again, so the press can be
 * repeated; a right one leaves them locked.
 */
using Utils;

namespace MiniGames.Games.LikesGame;

/// <summary>The two cards, the heart between them and the buttons below, moved together through the steps of a round.</summary>
public sealed class Dashboard : Component
{
    private const float HeartsFlightSeconds = 0.5f;
    private const float WinnerSeconds = 2f;

    /// <summary>The left one, then the right one.</summary>
    public required ExerciseCard[] _cards;

    public required MathButtonsPanel _buttonsPanel;
    public required HeartResultPanel _heartResult;
    public required Transform _cardsStartPoint;
    public required Transform _leftCardEndPoint;
    public required Transform _rightCardEndPoint;
    public required ShootSoundOnEvent _showPhotoSound;
    public float _showPhotoSoundTimeout;
    public required ShootSoundOnEvent _hidePhotoSound;
    public float _hidePhotoSoundTimeout;

    public void ResetView()
    {
        SetCardsStartPosition(_cardsStartPoint.Position);
        _buttonsPanel.ResetView();
        _heartResult.ResetView();
    }

    public void SetCardsStartPosition(Vector3 value) => Array.ForEach(_cards, card => card.ResetView(value));

    /// <summary>
    /// Needs two profiles, the left card's first; with fewer, the indexing throws.
    /// </summary>
    public void Init(ComparePair cardsPair, params ProfileProxy[] profiles)
    {
        _cards[0].Init(cardsPair.leftExpression, PositionType.Left, profiles[0]);
        _cards[1].Init(cardsPair.rightExpression, PositionType.Right, profiles[1]);
    }

    public async Promise ShowAsync()
    {
        _ = _cards[0].ShowTo(_leftCardEndPoint.Position);
        _ = _cards[1].ShowTo(_rightCardEndPoint.Position);
        _showPhotoSound.Play(_showPhotoSoundTimeout);
        await _heartResult.Show();
        StartFloating();
    }

    public async Promise ShowButtonsPanel()
    {
        await _buttonsPanel.Show();
        _buttonsPanel.SetActive(true);
    }

    public Promise PulseButtonsAsyncOnce() => _buttonsPanel.PulseButtonsAsyncOnce();

    /// <summary>
    /// The buttons are locked before the sign fades in, so that a second press can't start another
    /// check while this one is being judged.
    /// </summary>
    public async Promise ShowChosenSymbol(MathButton button)
    {
        _buttonsPanel.SetActive(false);
        await _heartResult.ShowSymbolTween(button.SymbolSprite);
    }

    public async Promise ShowTutorial(Transform centerPoint) =>
        await _heartResult.ShowTutorial(_buttonsPanel.MathButtons, centerPoint);

    /// <summary>
    /// Takes about 3 seconds: 0.5 for the heart to fill, 0.5 for the hearts to fly and 2 for the
    /// winner. A tie lifts and lights both cards.
    /// </summary>
    public async Promise SetCorrectAnswer(PositionType winCardPosition)
    {
        StopFloating();
        await _heartResult.SetCorrectAnswer(winCardPosition);
        await Timeline.Delay(HeartsFlightSeconds);

        foreach (var winner in _cards.Where(card => card.Wins(winCardPosition)))
        {
            winner.BacklightSetActive(true);
            _ = winner.PushUp2();
        }

        _buttonsPanel.SetActive(false);
        await Timeline.Delay(WinnerSeconds);
    }

    /// <summary>
    /// The cards' shake isn't awaited. It lasts 2 seconds, and the heart's part at least 0.5 + 3 +
    /// 0.5 = 4, so the shake is over before floating resumes.
    /// </summary>
    public async Promise SetWrongAnswer()
    {
        StopFloating();
        Array.ForEach(_cards, card => card.ShakeWrongAnswer());
        await _heartResult.SetWrongAnswer();
        _buttonsPanel.SetActive(true);
        StartFloating();
    }

    public async Promise HideAsync()
    {
        foreach (var card in _cards)
        {
            card.BacklightSetActive(false);
            _ = card.HideTo(_cardsStartPoint.Position);
        }

        _ = _heartResult.Hide();
        _hidePhotoSound.Play(_hidePhotoSoundTimeout);
        await _buttonsPanel.Hide();
    }

    protected override void OnStart() => ResetView();

    private void StartFloating() => Array.ForEach(_cards, card => card.StartFloating());

    private void StopFloating() => Array.ForEach(_cards, card => card.StopFloating());
}
