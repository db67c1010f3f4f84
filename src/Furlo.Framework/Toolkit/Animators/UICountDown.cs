using Tivra.Game.Messages;
using Tivra.Game.Text;

namespace Common;

/// <summary>Shows texts one after another, each with a beat of an animator.</summary>
public sealed class UICountDown : Component
{
    public required Animator _animator;
    public string _countTrigger = "Count";
    public required TextAdapter _text;
    public required TextMessage[] _countTexts;
    public float _delay = 1f;
    public bool _unscaled = true;

    public async Promise Run()
    {
        foreach (var message in _countTexts)
        {
            _text.text = message.value;
            _animator.SetTrigger(_countTrigger);
            await Timeline.Delay(_delay, _unscaled);
        }
    }
}
