using Tivra.Core.Collections;

namespace MiniGames.Games.Trainer;

/// <summary>A game that asks the nine lines of the digit's table in a shuffled order, and fills a cell for each.</summary>
public abstract class TrainerTableGame : TrainerGameBase
{
    public float _roundsDelay = 1f;
    public float _finishDelay = 3f;

    [Inject] protected readonly QuadBox _quadBox = null!;

    private readonly List<int> _indexes = [];

    public void Init()
    {
        _indexes.Clear();
        for (var index = 1; index <= TableLength; index++)
        {
            _indexes.Add(index);
            _quadBox.SetIndex(index);
            LayOutCell(index);
        }

        _indexes.Shuffle();
    }

    public void Clear()
    {
        _quadBox.Clear();
        Init();
    }

    protected override void OnStart() => Init();

    protected override void OnCancel() => Clear();

    protected override async Promise OnRunScenario()
    {
        Clear();
        while (_indexes is [var index, ..])
        {
            _indexes.RemoveAt(0);
            _quadBox.SetDigit(Digit);
            _quadBox.SetIndex(index);
            await Ask(index);
            ShowInCell(SolvedText(index), QuadItemViewMode.Fill);
            await Timeline.Delay(_roundsDelay);
        }

        await Timeline.Delay(_finishDelay);
    }

    /// <summary>Prepares the board's current cell for a new game.</summary>
    protected abstract void LayOutCell(int index);

    /// <summary>Completes when the task of this multiplier has been answered right.</summary>
    protected abstract Promise Ask(int index);

    protected virtual string SolvedText(int index) => ProductText(index);

    protected string ProductText(int index) => $"{Digit * index}";

    protected void ShowInCell(string text, QuadItemViewMode mode)
    {
        _quadBox.SetText(text);
        _quadBox.SetMode(mode);
    }
}
