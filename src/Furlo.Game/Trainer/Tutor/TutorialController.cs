using MiniGames.Core.UI;

namespace MiniGames.Games.Trainer;

/// <summary>Calls the tutor before the first task of a visit, and again after every few mistakes on one task.</summary>
public sealed class TutorialController : Component
{
    public int _mistakesReserve = 3;

    [Inject(TrainerInstaller.TutorId)] private readonly IMessage _tutor = null!;

    private bool _showTutorial = true;
    private int _mistakes;

    public async Promise ShowTutorialIfNot()
    {
        _mistakes = 0;
        if (!_showTutorial)
            return;

        await _tutor.ShowDialog();
        _showTutorial = false;
    }

    public void OnMistake()
    {
        if (++_mistakes < _mistakesReserve)
            return;

        _mistakes = 0;
        SceneObject.Promise(_tutor.ShowDialog);
    }

    public void OnMiniGameStart() => _mistakes = 0;
}
