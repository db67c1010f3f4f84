using MiniGames.Core.UI;

namespace Tivra.Game.UserData.UserSaves;

/// <summary>How the feedback form was closed, and what it held.</summary>
public sealed class FeedbackResult(DialogResult result, string email, string text, string version, string id)
{
    private const int SubjectLength = 100;

    public DialogResult dialogResult { get; } = result;

    public FeedbackMassage message { get; } =
        new(email, SubjectOf(text), text, version, Runtime.Current.Platform.Device.OperatingSystem, id);

    // The cut must not leave half of an emoji behind.
    private static string SubjectOf(string text) => text.Length <= SubjectLength
        ? text
        : text[..(char.IsLowSurrogate(text[SubjectLength]) ? SubjectLength - 1 : SubjectLength)];
}

/// <summary>What a feedback mail says.</summary>
public sealed record FeedbackMassage(
    string email, string subject, string message, string version, string systemVersion, string appMetricaId)
{
    /// <summary>The mail's body. Its lines end in a line feed and a carriage return, in that order.</summary>
    public string Format() => $"{email}\n\r\n\ros{systemVersion}\n\rv:{version}\n\rid:{appMetricaId}\n\r\n\r{message}";
}
