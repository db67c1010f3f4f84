namespace Furlo.Engine.Platform;

/// <summary>The files that the game keeps. A path is absolute, or relative to the data folder.</summary>
public interface IFiles
{
    string DataFolder { get; }

    bool Exists(string path);

    string ReadText(string path);

    byte[] ReadBytes(string path);

    /// <summary>
    /// Writes UTF-8 without a byte-order mark. Whatever happens, the file holds its old text or the new one. A folder in
    /// the file's place, or at the name that the new text is written under first, is set aside first, as
    /// <see cref="SetAsideFolder"/> does.
    /// </summary>
    void WriteText(string path, string text);

    /// <summary>Replaces <paramref name="to"/> if it exists; a folder there is set aside, as for a write.</summary>
    void Copy(string from, string to);

    /// <summary>Does nothing when the file is missing.</summary>
    void Delete(string path);

    /// <summary>
    /// Moves whatever lies at the path, a file or a folder, to the first free name "path.unreadable-N", and gives that
    /// name. For what cannot be read as a file, so that a new one can take its place.
    /// </summary>
    string SetAside(string path);

    /// <summary>
    /// Sets aside a folder that lies where the file belongs, as <see cref="SetAside"/> does, and warns of it once, so that
    /// the file can be made. False, with nothing done, when no folder is there.
    /// </summary>
    bool SetAsideFolder(string path);

    Journal OpenJournal(string path, int maxBytes);
}
