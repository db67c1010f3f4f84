namespace Tivra.Storage;

/// <summary>Which of two stored copies of a file is the newer.</summary>
public enum MigrationCompareResult { None, NoChanges, SourceNewer, TargetNewer }

/// <summary>Compares two stored bodies by the ordering of the model that they hold.</summary>
public sealed class MigrationStorageFileComparer<T> where T : class, IComparable<T>, new()
{
    public T Decode(string encryptedString) => Json.Read<T>(CryptHelper.Decrypt(encryptedString));

    public MigrationCompareResult Compare(string? source, string? target)
    {
        if (string.IsNullOrEmpty(source))
            return string.IsNullOrEmpty(target) ? MigrationCompareResult.NoChanges : MigrationCompareResult.TargetNewer;
        if (string.IsNullOrEmpty(target))
            return MigrationCompareResult.SourceNewer;

        return Decode(target).CompareTo(Decode(source)) switch
        {
            0 => MigrationCompareResult.NoChanges,
            1 => MigrationCompareResult.TargetNewer,
            _ => MigrationCompareResult.SourceNewer,
        };
    }
}
