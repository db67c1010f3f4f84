namespace MiniGames.Games.Trainer;

/// <summary>Shows how far along the track the child is.</summary>
public interface ITrainerProgress
{
    /// <summary>The games before this index are done, and this one is current.</summary>
    void SetProgress(int value);

    /// <summary>The games before this index are done.</summary>
    void SetComplete(int value);

    /// <summary>Highlights this game; -1 for none.</summary>
    void SetSelected(int value);
}

/// <summary>Drives the progress strip for the scenario.</summary>
public sealed class TrainerProgressController : Component, ITrainerProgress
{
    public required TrainerProgressView _progressView;

    public void SetProgress(int value) => _progressView.SetProgress(value);

    public void SetComplete(int value)
    {
        _progressView.SetComplete(value);
        _progressView.Punch(value - 1);
    }

    public void SetSelected(int value)
    {
        _progressView.SetHighlighted(value);
        _progressView.Punch(value);
    }
}
