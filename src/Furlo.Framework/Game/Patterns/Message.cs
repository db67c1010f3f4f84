namespace Tivra.Game.Patterns;

/// <summary>An event as an object, which one part of a scene sends and others receive.</summary>
public sealed class Message
{
    public event Action? receive;

    public void Send() => receive?.Invoke();
}

/// <summary>A message that carries one value.</summary>
public sealed class Message<T>
{
    public event Action<T>? receive;

    public void Send(T arg) => receive?.Invoke(arg);
}

/// <summary>A message that carries two values.</summary>
public sealed class Message<T1, T2>
{
    public event Action<T1, T2>? receive;

    public void Send(T1 arg1, T2 arg2) => receive?.Invoke(arg1, arg2);
}

/// <summary>A message that carries three values.</summary>
public sealed class Message<T1, T2, T3>
{
    public event Action<T1, T2, T3>? receive;

    public void Send(T1 arg1, T2 arg2, T3 arg3) => receive?.Invoke(arg1, arg2, arg3);
}

/// <summary>A message that carries four values.</summary>
public sealed class Message<T1, T2, T3, T4>
{
    public event Action<T1, T2, T3, T4>? receive;

    public void Send(T1 arg1, T2 arg2, T3 arg3, T4 arg4) => receive?.Invoke(arg1, arg2, arg3, arg4);
}
