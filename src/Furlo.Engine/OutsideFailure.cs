namespace Furlo.Engine;

/// <summary>
/// A failure that is no fault of the game's, such as a damaged file of its content or a server that refuses, told by the
/// code that met it in a message of one line that gives the reason. The log writes that line alone: a stack trace would
/// point only at the game.
/// </summary>
public sealed class OutsideFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>What a disk or a folder throws when it refuses a read or a write, which is the outside's doing too.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;
}
