/*
 * Saves a fresh copy of each user file through the game's own config and checks the stored text
 * twice: its shape as base64, then its exact JSON after decryption. NewPlayersFiles feeds one row
 * at a time to the test, which fixes the device identifier, saves, and hands the stored text to
 * OpenElsewhere. That tries the openssl program first and turns to the platform's DES only when
 * the program cannot be started, so the game's cipher code never checks itself.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Game.Tests.UserData;

/// <summary>The files of a new player, byte for byte, opened by a cipher that is not the game's own.</summary>
public sealed class StoredFileTests
{
    // The identifier "ab" is padded with the shipped filler, after the shipped fixed piece.
    private const string DeviceKey = "Frloab00";

    /// <summary>
    /// The first value must equal the fileName of exactly one config, or Single throws. The second
    /// is compared as plain text, so a renamed, reordered or added property fails its row even if
    /// the JSON still means the same.
    /// </summary>
    public static TheoryData<string, string> NewPlayersFiles => new()
    {
        {
            "UserProgress",
            """{"_selected":2,"_lastComplete":-1,"_lastLaunchedIndex":-1,"_unlockedLevelIndex":0,"_onboardingShown":false,"firstTutorialFinished":false,"rewardTutorialFinished":false,"difficultyTutorialFinished":false,"languageAutoSelected":false,"_launchedLevelIndexes":[],"_trainProgresses":[{"_number":2,"_progress":0,"_complete":false},{"_number":3,"_progress":0,"_complete":false},{"_number":4,"_progress":0,"_complete":false},{"_number":5,"_progress":0,"_complete":false},{"_number":6,"_progress":0,"_complete":false},{"_number":7,"_progress":0,"_complete":false},{"_number":8,"_progress":0,"_complete":false},{"_number":9,"_progress":0,"_complete":false}]}"""
        },
        {
            "UserSettings",
            """{"deviceType":0,"limitFps":false,"multiTouchEnabled":false,"forbidSleep":true,"qualityLevel":0,"muteMusic":false,"muteSound":false,"difficultyAdd":[true,false,false],"difficultySub":[false,false,false],"difficultyMul":[false,false,false,false,false,false,false,false],"difficultyDiv":[false,false,false,false,false,false,false,false]}"""
        },
        { "UserRewards", """{"_receiveOrder":["","","","","","","",""],"_received":[],"_owned":[],"_rewarded":[]}""" },
        { "UserRate", """{"show":true}""" },
        { "UserColoring", """{"selectedPictureIndex":0}""" },
        { "UserInfo", """{"userId":"","appMetricaId":"","email":"","message":""}""" },
        { "UserAuthProfile", """{"_provider":"","_id":""}""" },
    };

    [Theory]
    [MemberData(nameof(NewPlayersFiles))]
    public void A_new_players_file_is_the_json_of_the_defaults_under_des_and_base64(string fileName, string json)
    {
        using var host = new WindowlessHost();
        // This has to come before Save: the expected key contains this identifier, and under
        // another one the stored text would not open.
        host.Platform.Files.WriteText("device-id", "ab");
        var config = GameAssets.UserFiles._configs.Single(config => config.fileName == fileName);

        // Without a rating page in the settings the prompt starts switched off; the defaults are wanted here.
        (config as UserRateConfig)?.ResetData(new UserRate());
        config.Save();

        var stored = host.Platform.Files.ReadText(fileName);
        // One unbroken run of base64 is required, as the -A switch given to openssl expects its
        // input on a single line.
        Assert.Matches("^[A-Za-z0-9+/]+={0,2}$", stored);
        Assert.Equal(json, OpenElsewhere(stored));
    }

    // openssl where the machine has it; else the platform's DES, called here without the game's own helpers.
    private static string OpenElsewhere(string stored)
    {
        // Null means only that openssl could not be started. A failed decryption fails the test
        // inside Decipher and does not fall through to the code below.
        if (OpenSsl.Decipher(stored, DeviceKey) is { } opened)
            return opened;

        using var des = DES.Create();
        des.Key = Encoding.ASCII.GetBytes(DeviceKey);
        // The same eight bytes serve as key and as initialisation vector, as in the openssl call.
        return Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(stored), des.Key));
    }

    /// <summary>Runs "openssl enc -d -des-cbc" with the legacy provider, which holds single DES.</summary>
    private static class OpenSsl
    {
        public static string? Decipher(string base64, string key)
        {
            var hex = Convert.ToHexString(Encoding.ASCII.GetBytes(key));
            // Both providers are named because naming one stops openssl from loading the default
            // by itself. The key goes in as hex, two digits a byte, so eight characters become
            // sixteen digits.
            string[] arguments =
                ["enc", "-d", "-des-cbc", "-a", "-A", "-K", hex, "-iv", hex, "-provider", "legacy", "-provider", "default"];
            Process process;
            try
            {
                process = Process.Start(new ProcessStartInfo("openssl", arguments)
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                })!;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return null;
            }

            using (process)
            {
                process.StandardInput.Write(base64);
                // Closing the input marks its end; without it openssl would wait for more and the
                // read below would not return.
                process.StandardInput.Close();
                var output = process.StandardOutput.ReadToEnd();
                var error = process.StandardError.ReadToEnd();
                process.WaitForExit();
                Assert.True(process.ExitCode == 0, $"openssl refused the file: {error}");
                return output;
            }
        }
    }
}
