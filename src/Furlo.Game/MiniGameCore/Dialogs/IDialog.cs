namespace MiniGames.Core.UI;

public enum DialogResult
{
    None,
    OK,
    Cancel,
}

/// <summary>A window that is awaited for its answer.</summary>
public interface IDialog<TResult>
{
    Promise<TResult> ShowDialog();
}

/// <inheritdoc cref="IDialog{TResult}"/>
public interface IDialog<TResult, in TArgs>
{
    Promise<TResult> ShowDialog(TArgs args);
}

/// <summary>A window that is awaited until it is closed.</summary>
public interface IMessage
{
    Promise ShowDialog();
}

/// <inheritdoc cref="IMessage"/>
public interface IMessage<in TArgs>
{
    Promise ShowDialog(TArgs args);
}

/// <summary>A window that shows any text until it is closed.</summary>
public interface IMessageBox
{
    Promise ShowDialog(string message);

    /// <param name="picture">A sprite shown above the text, or none.</param>
    Promise ShowDialog(string message, string? picture);

    /// <summary>
    /// Shows the message, which nothing can close, until the work is done; then, in the same window, what the outcome says
    /// until it is closed. Nothing more is shown when the window has gone with its scene meanwhile.
    /// </summary>
    Promise<T> ShowWhile<T>(
        string message, string? picture, Promise<T> work, Func<T, (string Message, string? Picture)> outcome);
}

/// <summary>A button that stands for one answer of a dialog.</summary>
public interface IDialogButton<out TResult>
{
    Button button { get; }

    TResult result { get; }
}
