/*
 * Guards the format of the user files in two ways. One test loads a copy of a saved folder, checks
 * selected values, then saves each file and compares both its deciphered text and its bytes. The
 * other walks the stored record types by reflection and checks that the serializer lists their
 * fields in declared order, because a changed order would change the saved text. A new stored
 * field therefore has to agree with Contents and the saved folder too.
 */
using System.Reflection;
using DataModels.UserData;
using Furlo.Staging;
using Tivra.Storage;

namespace Furlo.Game.Tests.UserData;

/// <summary>A data folder saved by the 1.0 build opens with its values and is written back byte for byte.</summary>
public sealed class SavedFolderTests
{
    private static readonly string Saved = Path.Combine(AppContext.BaseDirectory, "UserData", "SavedFolder");

    // The 1.0 build did not keep the sign-in profile among its files, so its folder has none, and the profile starts empty.
    private const string Unsaved = "UserAuthProfile";

    // What each file of the folder holds, deciphered.
    private static readonly Dictionary<string, string> Contents = new()
    {
        ["UserSettings"] =
            """{"deviceType":2,"limitFps":true,"multiTouchEnabled":false,"forbidSleep":false,"qualityLevel":3,"muteMusic":true,"muteSound":false,"difficultyAdd":[false,true,true],"difficultySub":[true,false,true],"difficultyMul":[false,true,false,false,true,false,false,true],"difficultyDiv":[true,false,false,false,false,false,true,false]}""",
        ["UserProgress"] =
            """{"_selected":5,"_lastComplete":3,"_lastLaunchedIndex":7,"_unlockedLevelIndex":8,"_onboardingShown":true,"firstTutorialFinished":true,"rewardTutorialFinished":true,"difficultyTutorialFinished":false,"languageAutoSelected":true,"_launchedLevelIndexes":[0,3,7],"_trainProgresses":[{"_number":2,"_progress":7,"_complete":true},{"_number":3,"_progress":4,"_complete":false},{"_number":4,"_progress":0,"_complete":false},{"_number":5,"_progress":2,"_complete":false},{"_number":6,"_progress":0,"_complete":false},{"_number":7,"_progress":0,"_complete":false},{"_number":8,"_progress":0,"_complete":false},{"_number":9,"_progress":0,"_complete":false}]}""",
        ["UserRewards"] =
            """{"_receiveOrder":["skull","","","","","","",""],"_received":["skull","fishing","balloons"],"_owned":["skull","fishing"],"_rewarded":["skull"]}""",
        ["UserColoring"] = """{"selectedPictureIndex":2}""",
        ["UserInfo"] = """{"userId":"4f1c","appMetricaId":"","email":"parent@example.org","message":"Ёж \"<1>\""}""",
        ["UserRate"] = """{"show":false}""",
        ["UserNotifications"] = """{"userAnswer":1,"askCounter":2,"showCounter":5}""",
        ["UserAuthInfo"] = """{"_provider":"yandex","_id":"1130000","_oathToken":"y0_token","_email":"parent@example.org"}""",
    };

    [Fact]
    public void Every_file_opens_with_its_values_and_is_saved_again_unchanged()
    {
        // The test saves over its files, so it works on a copy and the reference folder stays as
        // it is for the byte comparison.
        using var folder = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(Saved))
            File.Copy(file, folder[Path.GetFileName(file)]);
        using var host = new WindowlessHost(new WindowlessOptions { DataFolder = folder.Path });
        var files = GameAssets.UserFiles;
        // Both sides are sorted, so this compares the names alone: a file added to or dropped from
        // the game's list fails here.
        Assert.Equal(Contents.Keys.Append(Unsaved).Order(), files._configs.Select(config => config.fileName).Order());

        files.LoadFiles();

        var progress = GameAssets.UserProgress.userData;
        // The stored 5, 8 and launched list [0,3,7] must come back through the properties, not
        // just survive as text.
        Assert.Equal((5, 8, true), (progress.selected.number, progress.UnlockedLevelIndex, progress.IsLevelWarLaunched(7)));
        Assert.Equal((7, true), (progress.GetProgressByDigit(2).progress, progress.GetProgressByDigit(2).complete));
        var settings = GameAssets.UserSettings.userData;
        // Enums are stored as numbers, here 2 for Tablet and 3 for High, so renumbering their
        // members would change the meaning of saved settings.
        Assert.Equal((UserDeviceType.Tablet, UserQualityLevel.High, true), (settings.deviceType, settings.qualityLevel, settings.muteMusic));
        // The first slot of _receiveOrder belongs to digit 2, the lowest table.
        Assert.Equal("skull", GameAssets.UserRewards.userData.GetRewardForDigit(2));
        Assert.Equal(("yandex", "y0_token"), (GameAssets.UserAuthInfo.userData.Provider, GameAssets.UserAuthInfo.userData.OathToken));

        // The profile is left out because the reference folder has no file to compare it with.
        foreach (var config in files._configs.Where(config => config.fileName != Unsaved))
        {
            config.Save();
            // The text is compared before the bytes, so a changed field shows as readable JSON
            // instead of as differing ciphered bytes.
            Assert.Equal(Contents[config.fileName], CryptHelper.Decrypt(host.Platform.Files.ReadText(config.fileName)));
            Assert.Equal(File.ReadAllBytes(Path.Combine(Saved, config.fileName)), File.ReadAllBytes(folder[config.fileName]));
        }
        // A file that can't be read is set aside under a name with "unreadable" in it; none may
        // appear, since the values would then be defaults.
        Assert.DoesNotContain(Directory.GetFiles(folder.Path), name => name.Contains("unreadable"));
    }

    public static TheoryData<Type> StoredRecords => [.. RecordsHeldBy(typeof(UserProgress).Assembly, typeof(Tivra.Storage.UserFiles.DumpModel).Assembly)];

    /// <summary>The order that the compiler gives is the order of declaration, which reflection reads here from the metadata.</summary>
    [Theory]
    [MemberData(nameof(StoredRecords))]
    public void Each_record_stores_its_fields_in_declared_order_base_class_first(Type record) =>
        Assert.Equal(DeclaredStoredFields(record), Json.FieldNames(record));

    /// <summary>
    /// Starts from the types marked StoredRecord and follows their stored fields, so a type that is
    /// held by a record but not marked itself is tested too.
    /// </summary>
    private static IEnumerable<Type> RecordsHeldBy(params Assembly[] assemblies)
    {
        var found = new HashSet<Type>();
        var pending = new Stack<Type>(assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsDefined(typeof(StoredRecordAttribute), inherit: false)));
        while (pending.TryPop(out var type))
        {
            // A type can be held in several places or hold itself; visiting it once keeps the walk
            // finite.
            if (!found.Add(type))
                continue;
            foreach (var field in StoredFieldsOf(type))
            {
                // Arrays and generic types are unwrapped to what they hold, so a field of type
                // List<T> leads to T. Just the first type argument is followed, so a dictionary's
                // value type would be missed.
                var held = field.FieldType.IsArray ? field.FieldType.GetElementType()!
                    : field.FieldType.IsGenericType ? field.FieldType.GenericTypeArguments[0] : field.FieldType;
                // Primitives, enums and strings are plain values with no fields to check, so the
                // walk ends at them.
                if (!held.IsPrimitive && !held.IsEnum && held != typeof(string))
                    pending.Push(held);
            }
        }
        // A set has no promised order; sorting by full name keeps the list of test cases stable.
        return found.OrderBy(type => type.FullName);
    }

    private static string[] DeclaredStoredFields(Type record) => [.. StoredFieldsOf(record).Select(field => field.Name)];

    /// <summary>
    /// The recursion puts base class fields first, and DeclaredOnly keeps inherited ones from being
    /// listed twice. Public fields count unless marked NotStored, others only when marked Stored.
    /// Reflection promises no order, so the fields are sorted by metadata token, which follows
    /// declaration.
    /// </summary>
    private static IEnumerable<FieldInfo> StoredFieldsOf(Type? type) => type is null ? [] : StoredFieldsOf(type.BaseType).Concat(
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.IsPublic ? !field.IsDefined(typeof(NotStoredAttribute)) : field.IsDefined(typeof(StoredAttribute)))
            .OrderBy(field => field.MetadataToken));
}
