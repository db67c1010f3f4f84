/*
 * Checks work on the whole set of user files: dumps, clearing and migration between storages. The
 * config lists three files of different kinds, and the kind decides what a dump or a clearing
 * touches. Tests write through a storage or a notes config, act, and then look at which storage
 * holds which names.
 */
using Tivra.Storage;
using Tivra.Storage.UserFiles;
using Tivra.Storage.UserModel;

namespace Furlo.Framework.Tests.Storage;

public sealed class UserFilesTests
{
    private readonly UserFilesConfig _files = new()
    {
        _allFiles =
        [
            new("Progress", TivraUserModelType.Default),
            new("Rewards", TivraUserModelType.Reward),
            new("UserAuthInfo", TivraUserModelType.Settings),
        ],
    };

    [Fact]
    public void A_dump_restores_under_another_device_key_and_carries_no_sign_in_either_way()
    {
        DumpFileAttachment dump;
        using (var first = new WindowlessHost(new WindowlessOptions { StartTime = new(2024, 3, 5, 14, 7, 9) }))
        {
            first.Platform.Files.WriteText("device-id", "aaaa");
            NotesConfig.Saved("Progress", 12);
            NotesConfig.Saved("UserAuthInfo", 34);
            // Taken while the first host runs, since the name comes from its clock and the files
            // from its storage. The first host is closed before the second starts.
            dump = _files.CreateDumpAttachment();
        }

        using var second = new WindowlessHost();
        second.Platform.Files.WriteText("device-id", "zzzz");
        NotesConfig.Saved("UserAuthInfo", 56);
        var text = TivraEncoding.BytesToString(dump.dumpFile);
        _files.SetDataByEncryptedJson(text);

        Assert.Equal("2024.03.05.14-07-09.dump", dump.dumpName);
        Assert.Equal(12, NotesConfig.StoredCount("Progress"));
        Assert.Equal(56, NotesConfig.StoredCount("UserAuthInfo"));
        // The dump carries the key of the device that made it, which lets a device with another id
        // read the files. Rewards was never saved and the sign-in file is left out, so both have
        // empty values; that is why 56 survives the restore.
        Assert.Matches(
            """^{"key":"Frloaaaa","files":\[{"key":"Progress","value":"[^"]+"},{"key":"Rewards","value":""},"""
            + """{"key":"UserAuthInfo","value":""}],"prefs":\[],"binaryFiles":\[]}$""",
            CryptHelper.Decrypt(text, "FurloDmp"u8.ToArray()));
    }

    [Fact]
    public void A_copied_data_folder_opens_on_another_machine()
    {
        using TemporaryFolder first = new(), copy = new();
        using (new WindowlessHost(new WindowlessOptions { DataFolder = first.Path }))
            NotesConfig.Saved("Progress", 7);
        // Takes the files at the top of the folder, not those in subfolders. The first host is
        // closed by now, so its writes are done.
        foreach (var file in Directory.GetFiles(first.Path))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));

        // Declared last and so disposed first, before the folders it uses are removed.
        using var elsewhere = new WindowlessHost(new WindowlessOptions { DataFolder = copy.Path });

        Assert.Equal(7, NotesConfig.StoredCount("Progress"));
    }

    /// <summary>
    /// Covers parent steps with either slash, a rooted path, a drive prefix, a bare parent and an
    /// empty name.
    /// </summary>
    [Theory]
    [InlineData("../Outside")]
    [InlineData(@"..\Outside")]
    [InlineData("/tmp/Outside")]
    [InlineData("C:Outside")]
    [InlineData("..")]
    [InlineData("")]
    public void A_dump_that_names_anything_but_a_plain_file_is_refused_before_any_write(string name)
    {
        using var host = new WindowlessHost();
        // The good name stands ahead of the bad one. Progress must still be absent afterwards,
        // which shows that the names are checked before the first write.
        var dump = new DumpModel { key = CryptHelper.key, files = [new() { key = "Progress" }, new() { key = name }] };

        Assert.Throws<InvalidDataException>(() => _files.SetDataByEncryptedJson(dump.ToEncryptedString()));

        Assert.False(host.Platform.Files.Exists("Progress"));
    }

    [Fact]
    public void Clearing_goes_by_the_kind_of_file()
    {
        using var host = new WindowlessHost();
        Fill(StorageType.AndroidFiles, "Progress", "Rewards", "UserAuthInfo");

        // Removes the Default file and keeps the other two. ClearProgress then takes the Reward
        // file as well, and Settings stays through both.
        _files.LeaveRewards();
        Assert.Equal(["Rewards", "UserAuthInfo"], Holds(StorageType.AndroidFiles));

        _files.ClearProgress();
        Assert.Equal(["UserAuthInfo"], Holds(StorageType.AndroidFiles));
    }

    [Fact]
    public void A_migration_moves_what_the_target_lacks_and_switches_over()
    {
        using var host = new WindowlessHost();
        Fill(StorageType.AndroidFiles, "Progress", "Rewards");
        // Rewards is in both storages. The target's copy wins and the source keeps its own, while
        // Progress, which the target lacks, is moved and so leaves the source.
        Fill(StorageType.PreferenceStore, "Rewards");

        Migrate(host, StorageType.AndroidFiles, StorageType.PreferenceStore);

        Assert.IsType<PrefsStorage>(TivraStorage.defaultStorage);
        Assert.Equal(["Rewards"], Holds(StorageType.AndroidFiles));
        Assert.Equal("AndroidFiles", TivraStorage.defaultStorage.Read("Progress"));
        Assert.Equal("PreferenceStore", TivraStorage.defaultStorage.Read("Rewards"));
    }

    /// <summary>
    /// With None there is no target, and the persistent path is the folder that the source already
    /// uses. Moving a file onto itself could delete it, so it must still be there.
    /// </summary>
    [Theory]
    [InlineData(StorageType.None)]
    [InlineData(StorageType.PersistentDataPath)]
    public void A_migration_to_nowhere_or_to_the_same_folder_moves_nothing(StorageType target)
    {
        using var host = new WindowlessHost();
        Fill(StorageType.AndroidFiles, "Progress");

        Migrate(host, StorageType.AndroidFiles, target);

        Assert.True(TivraStorage.defaultStorage.Exists("Progress"));
    }

    [Fact]
    public void A_failed_migration_is_logged_and_leaves_everything_where_it_was()
    {
        using var host = new WindowlessHost();
        // Makes the preference store the default first, so that a switch made by the failing
        // migration would show.
        TivraStorage.OverrideStorage(new StorageFactory<PrefsStorage>());
        Fill(StorageType.PreferenceStore, "Progress", "Rewards");

        // Only the write of Rewards fails. Progress could be copied, so the empty target below
        // shows that no half-finished move is left behind.
        host.FullDiskFor.Add("Rewards");

        Migrate(host, StorageType.PreferenceStore, StorageType.AndroidFiles);

        Assert.StartsWith("Migration failed", Assert.Single(host.TakeErrors()).Message);
        Assert.IsType<PrefsStorage>(TivraStorage.defaultStorage);
        Assert.Equal(["Progress", "Rewards"], Holds(StorageType.PreferenceStore));
        Assert.Empty(Holds(StorageType.AndroidFiles));
    }

    /// <summary>
    /// Writes the storage's own name as the content, so a later read tells where a file came from.
    /// </summary>
    private static void Fill(StorageType storage, params string[] names) =>
        Array.ForEach(names, name => TivraStorage.CreateStorage(storage).Write(name, storage.ToString()));

    /// <summary>
    /// Names come in the order of the config's list, which the expected lists follow; files outside
    /// that list are not seen.
    /// </summary>
    private IEnumerable<string> Holds(StorageType storage) =>
        _files._allFiles.Select(file => file.Name).Where(TivraStorage.CreateStorage(storage).Exists);

    private void Migrate(WindowlessHost host, StorageType source, StorageType target) =>
        host.Load(scene => scene.Add("Migration").With(new UserFilesMigrationController
        {
            _userFilesConfig = _files,
            _sourceStorageTypes = [source],
            _targetStorageType = target,
        })).Migrate();
}
