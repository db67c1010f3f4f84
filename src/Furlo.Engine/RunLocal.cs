namespace Furlo.Engine;

/// <summary>Static state that lasts for one run: made on first use, and dropped (and disposed) when the runtime ends.</summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private T? _value;
    private bool _isSet;

    public T Value
    {
        get
        {
            if (!_isSet)
                Value = create();
            return _value!;
        }
        set
        {
            if (!_isSet)
                Runtime.Current.ResetAtEnd(Reset);
            (_value, _isSet) = (value, true);
        }
    }

    private void Reset()
    {
        var value = _value;
        (_value, _isSet) = (default, false);
        (value as IDisposable)?.Dispose();
    }
}
