namespace Tivra.Core;

/// <summary>A date and time in a form that can be stored as one number.</summary>
public struct DateTimeProxy(DateTime dateTime)
{
    public long _value = dateTime.ToBinary();

    public DateTime value
    {
        readonly get => DateTime.FromBinary(_value);
        set => _value = value.ToBinary();
    }

    public readonly bool isEmpty => _value == 0;
}

/// <summary>A duration in a form that can be stored as one number.</summary>
public struct TimeSpanProxy(TimeSpan duration)
{
    public long _value = duration.Ticks;

    public TimeSpan value
    {
        readonly get => new(_value);
        set => _value = value.Ticks;
    }

    public readonly bool isEmpty => _value == 0;
}
