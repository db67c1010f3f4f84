/*
 * Runs the rating prompt. Rate stops at once when the user's rate data no longer allows it;
 * otherwise it reports the answer to analytics and acts on it. Opening the address or choosing
 * Never disallows later prompts, while Later and None leave them allowed.
 */
using Analytics;
using DataModels.UserData;
using MiniGames.Core.UI;
using ParentalBox;
using Tivra.Game.Device;
using Tivra.Game.Messages;

namespace RateUs;

/// <summary>Invites the family to rate the game, until they have done so or have said never.</summary>
public sealed class RateUsController : Component
{
    public required TextMessage _parentalFail;
    public TivraGamePlatform _platform = ApplicationPlatform.platform;

    [Inject] private readonly UserRateConfig _rateConfig = null!;
    [Inject] private readonly IDialog<RateUsResult> _rateDialog = null!;
    [Inject] private readonly IDialog<ParentalResult> _parental = null!;
    [Inject] private readonly IMessageBox _dialogBox = null!;
    [Inject] private readonly FurloAnalytics _analytics = null!;

    public async Promise Rate()
    {
        if (!_rateConfig.userData.show)
            return;

        var result = await _rateDialog.ShowDialog();
        _analytics.RateBanner(result.ToString());
        if (result == RateUsResult.Rate)
            await OpenUrl();
        else if (result == RateUsResult.Never)
            Never();
    }

    public async Promise OpenUrl()
    {
        // Elsewhere than on iOS the gate counts as passed without a dialog.
        var gate = _platform == TivraGamePlatform.Ios ? await _parental.ShowDialog() : ParentalResult.Ok;
        if (gate == ParentalResult.Ok)
        {
            Runtime.Current.Platform.Urls.Open(_rateConfig.url);
            _rateConfig.DisallowShow();
        }
        else if (gate == ParentalResult.Fail)
        {
            // A failed gate shows its message and returns to the prompt, where the show flag is
            // checked and the answer reported again. Other results end here quietly.
            await _dialogBox.ShowDialog(_parentalFail.value);
            await Rate();
        }
    }

    public void Never() => _rateConfig.DisallowShow();
}
