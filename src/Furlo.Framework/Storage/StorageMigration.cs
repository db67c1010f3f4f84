namespace Tivra.Storage;

/// <summary>One all-or-nothing move of files into a storage: every file is copied before any is deleted.</summary>
internal sealed class StorageMigration(IStorage target)
{
    private readonly List<(IStorage Source, string File)> _moves = [];

    public bool Run(IStorage[] sources, string[] files)
    {
        try
        {
            foreach (var source in sources)
                Copy(source, files);
        }
        catch (Exception exception)
        {
            Log.Error($"Migration failed: {exception.Message}");

            // The sources stay in use, so a copy left behind would go stale and then win the next migration.
            _moves.ForEach(move => Discard(target, move.File));
            return false;
        }

        _moves.ForEach(move => Discard(move.Source, move.File));
        return true;
    }

    private void Copy(IStorage source, string[] files)
    {
        foreach (var file in files.Where(file => !target.Exists(file) && source.Exists(file)))
        {
            _moves.Add((source, file));
            target.Write(file, source.Read(file));
        }
    }

    private static void Discard(IStorage storage, string file)
    {
        try
        {
            storage.Delete(file);
        }
        catch (Exception exception)
        {
            Log.Warning($"Migration left a spare copy of {file}: {exception.Message}");
        }
    }
}
