/*
 * Shows the rounds of a game as a row of slots. SetCount comes first: it makes the slots and goes
 * back to the first one, and each Increment then fills the next.
 */
using Tivra.Game.TimescaleUtils;

namespace MiniGames.Core.UI;

/// <summary>Counts a game's rounds on screen.</summary>
public interface IProgressBar
{
    void SetCount(int count);

    Promise Increment();
}

/// <summary>A row of slots that fill one by one; the game stands still while one does.</summary>
public sealed class SlotProgressBar : Component, IProgressBar
{
    public required Template<SlotProgressBarItem> _slotProto;
    public float _incrementDelay = 0.5f;

    [Inject(Optional = true)] private readonly IFactory<ISlotProgressBarItem>? _progressSlotsFactory = null;

    private readonly List<ISlotProgressBarItem> _items = [];
    private int _currentItem;

    public void SetCount(int count)
    {
        // Slots are added but not destroyed: going from 5 to 3 hides the last two, and going back
        // to 5 shows them again.
        while (_items.Count < count)
        {
            var item = CreateItem();
            item.SetParent(Transform);
            _items.Add(item);
        }

        for (var i = 0; i < _items.Count; i++)
            _items[i].SetActive(i < count);
        _currentItem = 0;
    }

    public async Promise Increment()
    {
        using var standstill = Timescale.CreateAccessor(0f).ReleaseOnTerminate();
        _items[_currentItem].SetFill(true);
        // Has to be unscaled, since scaled time stands at zero until this method ends.
        await Timeline.Delay(_incrementDelay, unscaled: true);
        // Moves on only after the delay, so callers must await one Increment before the next.
        _currentItem++;
    }

    private ISlotProgressBarItem CreateItem() => _progressSlotsFactory?.Create() ?? Instantiate(_slotProto);
}
