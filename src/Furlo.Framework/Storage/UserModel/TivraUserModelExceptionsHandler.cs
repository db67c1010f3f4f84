namespace Tivra.Storage.UserModel;

/// <summary>A failed operation on a user file.</summary>
public sealed record TivraUserModelExceptionArgs(string methodName, string fileName, Exception exception)
{
    public string FormatMessage() =>
        $"methodName: {methodName}\n\rfileName: {fileName}"
        + $"\n\rexception: {exception.Message}\n\rstackTrace: {exception.StackTrace}";
}

/// <summary>The one place where failed operations on user files are announced.</summary>
public static class TivraUserModelExceptionsHandler
{
    private static readonly RunLocal<Action<TivraUserModelExceptionArgs>?> Subscribers = new(() => null);

    public static event Action<TivraUserModelExceptionArgs> exception
    {
        add => Subscribers.Value += value;
        remove => Subscribers.Value -= value;
    }

    public static void ReportException(TivraUserModelExceptionArgs e) => Subscribers.Value?.Invoke(e);
}
