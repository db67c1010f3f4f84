using Common;
using MiniGames.Core.UI;
using MiniGames.Games.Fishing.PullGame;
using Pelko.UI;
using Tivra.Game.Scenes;
using Utils;

namespace MiniGames.Games.Fishing;

/// <summary>Pulls a hooked fish to the surface: by itself, or as a game of keeping the line's balance.</summary>
public sealed class FishingPullController : Component
{
    private const float PullSeconds = 2.5f;

    public required FishPullView _fishPullView;
    public required PullBalance _pullBalance;
    public required FishPullAnimator _fishAnimator;
    public required CharacterPullAnimator _pullAnimator;
    public required AudioTrigger _pullAudioTrigger;
    public required SliderBase _slider;

    [Inject(TutorialInstaller.MessageId)] private readonly IMessage _tutorial = null!;
    [Inject] private readonly UICountDown _countDown = null!;
    [Inject("UIFader")] private readonly IFader _fader = null!;

    private bool _showTutorial = true;

    /// <summary>The pull that cannot be lost. It lasts as long as the fisher's animation.</summary>
    public async Promise Pull(Fish fish)
    {
        await Show(fish);
        _pullAudioTrigger.Enabled = true;
        _ = Tween.Value(() => 0f, progress => _fishAnimator.UpdateMove(fish, progress), 1f, PullSeconds).WithTarget(fish);
        await _pullAnimator.Pull();
        _pullAudioTrigger.Enabled = false;
        await Hide();
    }

    /// <summary>The balance game; true when the child held the line to the end.</summary>
    public async Promise<bool> PullCycle(Fish fish)
    {
        _pullBalance.onValueUpdate += PullBalance_onValueUpdate;
        await Show(fish);
        if (_showTutorial)
            await _tutorial.ShowDialog();
        _showTutorial = false;

        using (_fader.Fade().ReleaseOnTerminate())
            await _countDown.Run();

        var result = await _pullBalance.WaitPull();
        await Hide();
        _pullAnimator.SetPullLevel(0f);
        return result;
    }

    private async Promise Show(Fish fish)
    {
        _slider.value = PullBalance.Level;
        await _fishPullView.Show();
        await _fishAnimator.Show(fish);
    }

    private async Promise Hide()
    {
        _pullBalance.onValueUpdate -= PullBalance_onValueUpdate;
        await _fishPullView.Hide();
        _fishAnimator.Hide();
    }

    private void PullBalance_onValueUpdate()
    {
        _slider.value = _pullBalance.balanceValue;
        _pullAnimator.SetPullLevel(_pullBalance.balanceValue);
    }
}
