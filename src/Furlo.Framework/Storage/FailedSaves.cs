using Tivra.Core.Asyncs;

namespace Tivra.Storage;

/// <summary>
/// Keeps the files that the disk or the folder refused until they are saved, and tells of each once, with where and why,
/// rather than at each change; and once more when it is saved again. Each waiting file is tried again as soon as the
/// folder may take it: when any file is saved, every few seconds, and when the game ends. An end that still cannot save
/// them names them in the log.
/// </summary>
public static class FailedSaves
{
    /// <summary>Unscaled seconds between two tries while any file waits.</summary>
    public const float RetrySeconds = 2f;

    private static readonly RunLocal<Waiting> Current = new(() =>
    {
        var waiting = new Waiting();
        Runtime.Current.AtEnd(waiting.SaveAtEnd);
        return waiting;
    });

    /// <summary>The files that wait, by name.</summary>
    public static IReadOnlyCollection<string> Names => Current.Value.Files.Keys;

    /// <summary>A user file of the default storage was refused; <paramref name="retry"/> saves what it holds by then.</summary>
    public static void Failed(string fileName, Exception error, Action retry) => Failed(fileName, PathOf(fileName), error, retry);

    /// <inheritdoc cref="Failed(string, Exception, Action)"/>
    public static void Failed(string name, string path, Exception error, Action retry) =>
        Current.Value.Failed(new(name, path, retry), error);

    /// <summary>A file was saved: it waits no more, and the others may well go through now too.</summary>
    public static void Saved(string name) => Current.Value.Saved(name);

    private static string PathOf(string fileName) => TivraStorage.defaultStorage switch
    {
        FileStorage files => files.PathOf(fileName),
        PrefsStorage => Path.Join(Runtime.Current.Platform.Files.DataFolder, Preferences.FileName),
        _ => fileName,
    };

    private sealed record WaitingFile(string Name, string Path, Action Retry)
    {
        public string Reason { get; set; } = "";
    }

    private sealed class Waiting
    {
        private bool _isRetrying;
        private bool _isTimerSet;

        public Dictionary<string, WaitingFile> Files { get; } = [];

        public void Failed(WaitingFile file, Exception error)
        {
            if (Files.TryGetValue(file.Name, out var known))
                known.Reason = error.Message;
            else
            {
                Files[file.Name] = file with { Reason = error.Message };
                Log.Error($"{file.Name} cannot be saved to {file.Path}: {error.Message} It is tried again until it is saved, "
                    + "and this is told again then.");
            }

            SetTimer();
        }

        public void Saved(string name)
        {
            if (Files.Remove(name, out var file))
                Log.Info($"{name} is saved to {file.Path} again");
            RetryAll();
        }

        public void SaveAtEnd()
        {
            RetryAll();
            if (Files.Count > 0)
                Log.Error("The game ends with files that could not be saved: "
                    + string.Join("; ", Files.Values.Select(file => $"{file.Name} to {file.Path}: {file.Reason}")));
        }

        private void RetryAll()
        {
            // A retry that goes through comes back here through Saved; the pass under way tries the rest.
            if (_isRetrying || Files.Count == 0)
                return;

            _isRetrying = true;
            try
            {
                foreach (var file in Files.Values.ToArray())
                    Log.Guard(file.Retry);
            }
            finally
            {
                _isRetrying = false;
            }
        }

        private void SetTimer()
        {
            if (_isTimerSet)
                return;

            _isTimerSet = true;
            Timeline.PostDelayed(RetrySeconds, static waiting => waiting.OnTimer(), this, unscaled: true);
        }

        private void OnTimer()
        {
            _isTimerSet = false;
            RetryAll();
            if (Files.Count > 0)
                SetTimer();
        }
    }
}
