using Furlo.Staging;
using Tivra.Storage;

namespace Furlo.Game.Tests.UserData;

/// <summary>
/// A folder where a user file belongs, or where its save is written first, is moved out of the way whole, and the file is
/// saved in its place.
/// </summary>
public sealed class FolderInPlaceTests
{
    private const string Inside = "inside";

    // Every file that GameAssets.UserFiles lists; SavedFolderTests holds that list to the one the game keeps.
    private static readonly string[] UserFiles =
    [
        "UserSettings", "UserProgress", "UserRewards", "UserColoring", "UserInfo", "UserRate", "UserNotifications",
        "UserAuthInfo", "UserAuthProfile",
    ];

    /// <summary>
    /// Each file, met first by a save with the way clear, first by a load with an earlier folder set aside, and with the
    /// folder where a save writes before it takes the file's name.
    /// </summary>
    public static TheoryData<string, bool, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, bool, string>();
            foreach (var name in UserFiles)
            {
                cases.Add(name, false, name);
                cases.Add(name, true, name);
                cases.Add(name, false, name + ".tmp");
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_folder_in_the_place_of_a_user_file_is_set_aside_whole_and_the_file_saved(
        string fileName, bool loadFirst, string folderName)
    {
        using var host = new WindowlessHost();
        var files = host.Platform.Files;
        files.WriteText("device-id", "ab");
        var folder = MakeFolder(files, folderName, "the child's own");
        var earlier = loadFirst ? MakeFolder(files, folderName + ".unreadable-1", "set aside before") : null;
        var kept = $"{folderName}.unreadable-{(loadFirst ? 2 : 1)}";
        var config = GameAssets.UserFiles._configs.Single(config => config.fileName == fileName);

        if (loadFirst)
        {
            config.Load();
            Assert.False(Directory.Exists(folder));
            Assert.False(files.Exists(fileName));
        }
        config.Save();
        config.Save();

        Assert.Empty(host.TakeErrors());
        Assert.StartsWith("{", CryptHelper.Decrypt(files.ReadText(fileName)));
        Assert.Equal("the child's own", File.ReadAllText(Path.Combine(files.DataFolder, kept, Inside)));
        if (earlier is not null)
            Assert.Equal("set aside before", File.ReadAllText(Path.Combine(earlier, Inside)));
        var warning = Assert.Single(host.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Contains($"it is kept as {kept}", warning.Message);
    }

    private static string MakeFolder(IFiles files, string name, string content)
    {
        var folder = Directory.CreateDirectory(Path.Combine(files.DataFolder, name)).FullName;
        File.WriteAllText(Path.Combine(folder, Inside), content);
        return folder;
    }
}
