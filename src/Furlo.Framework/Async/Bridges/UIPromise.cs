namespace Tivra.Core.Asyncs;

/// <summary>Waits for a click on any of several buttons.</summary>
public static class UIPromise
{
    /// <summary>Yields the button that is clicked first; the awaiting code resumes inside that click.</summary>
    public static async Promise<Button> WaitClickAsync(params IEnumerable<Button> buttons)
    {
        var source = new PromiseCompletionSource<Button>();
        var listeners = new Disposables();
        using var listening = listeners.ReleaseOnTerminate();
        foreach (var button in buttons)
            listeners.Add(new PromiseButtonListener(button, source));
        return await source.promise;
    }
}

/// <summary>Waits for a click on one button.</summary>
public static class ButtonExtension
{
    public static async Promise WaitClickAsync(this Button button) => await UIPromise.WaitClickAsync(button);
}
