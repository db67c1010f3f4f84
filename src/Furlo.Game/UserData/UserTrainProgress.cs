namespace DataModels.UserData;

/// <summary>How far one digit's trainer track has got, on a scale of 0 to <see cref="maxGame"/>.</summary>
public struct UserTrainProgress(int number)
{
    public const int maxGame = 7;
    public const int newMaxGame = 4;

    [Stored] private readonly int _number = number;
    [Stored] private int _progress;
    [Stored] private bool _complete;

    public readonly int number => _number;

    public readonly int progress => _progress;

    public bool complete
    {
        readonly get => _complete;
        set => _complete = value;
    }

    /// <summary>The progress as a game index, 0 to <see cref="newMaxGame"/>.</summary>
    public readonly int newProgressValue => _progress == maxGame ? newMaxGame : _progress / 2;

    /// <summary>What one finished game adds on a track of this many games.</summary>
    public static int GetModifierFromGamesCount(int gamesCount) =>
        (int)MathF.Round((float)maxGame / gamesCount, MidpointRounding.ToEven);

    public readonly UserTrainProgress MoveProgress(int offset, int gamesCount) =>
        this with { _progress = Math.Clamp(Moved(offset, gamesCount), 0, maxGame) };

    public readonly UserTrainProgress IncrementProgress(int gamesCount)
    {
        var moved = MoveProgress(1, gamesCount);
        return moved with { _complete = _complete || moved._progress == maxGame };
    }

    /// <summary>Takes a finished track back to its start, so that it can be played again.</summary>
    public readonly UserTrainProgress ClampProgress(int gamesCount) => _progress >= maxGame ? this with { _progress = 0 } : this;

    public readonly bool CanMoveProgress(int offset, int gamesCount) => Moved(offset, gamesCount) is >= 0 and < maxGame;

    public readonly UserTrainProgress Complete() => this with { _progress = 0, _complete = true };

    private readonly int Moved(int offset, int gamesCount) => _progress + offset * GetModifierFromGamesCount(gamesCount);
}
