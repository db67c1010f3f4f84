/*
 * Tests how a second start of the game passes its link to the one already running. TakeOrHandOver
 * returns the lock to the first start on a folder and null to a later one, whose link then waits
 * until the holder calls TakeHandedLinks. Each test works in a temporary folder of its own.
 */
namespace Furlo.Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Links_handed_one_after_another_arrive_in_their_order_and_once()
    {
        // This game ends without taking the link it was handed; the next game must not find it.
        using (DataFolderLock.TakeOrHandOver(_data.Path, "")!)
            Assert.Null(DataFolderLock.TakeOrHandOver(_data.Path, "furlo://open?target=stale"));

        using var game = DataFolderLock.TakeOrHandOver(_data.Path, "")!;
        Assert.Empty(game.TakeHandedLinks());

        // Links have to arrive unchanged: the empty one counts, the one with a line break stays a
        // single link, and %41 does not become A.
        string[] links = ["furlo://open?target=t1", "", "furlo://open?target=x\n2026-01-01 Error: forged", "furlo://open?target=%41 é>"];
        foreach (var link in links)
            Assert.Null(DataFolderLock.TakeOrHandOver(_data.Path, link));

        Assert.Equal(links, game.TakeHandedLinks());
        Assert.Empty(game.TakeHandedLinks());
        Assert.Null(DataFolderLock.TakeOrHandOver(_data.Path, "furlo://open?target=t5"));
        Assert.Equal(["furlo://open?target=t5"], game.TakeHandedLinks());
    }

    [Fact]
    public void Links_handed_at_the_same_time_all_arrive_while_the_game_takes_them()
    {
        const int Starts = 20;
        using var game = DataFolderLock.TakeOrHandOver(_data.Path, "")!;
        var taken = new List<string>();

        var starts = Enumerable.Range(1, Starts)
            .Select(start => Task.Run(() => DataFolderLock.TakeOrHandOver(_data.Path, $"furlo://open?target=r{start}")))
            .ToArray();
        while (!starts.All(start => start.IsCompleted))
            taken.AddRange(game.TakeHandedLinks());
        // Catches links that came after the loop's last take but before the last start had
        // finished.
        taken.AddRange(game.TakeHandedLinks());

        Assert.All(starts, start => Assert.Null(start.Result));
        // The starts run in no fixed order, so both sides are sorted; a lost or doubled link still
        // shows.
        Assert.Equal(Enumerable.Range(1, Starts).Select(start => $"furlo://open?target=r{start}").Order(), taken.Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_that_takes_the_folder_leaves_nothing_of_its_trial_save(bool anEarlierTrialWasCutShort)
    {
        // What a game killed in the middle of its trial leaves; the next one's trial makes and removes the same names.
        if (anEarlierTrialWasCutShort)
        {
            File.WriteAllText(_data["furlo.trial"], "");
            File.WriteAllText(_data["furlo.trial.tmp"], "cut");
        }

        using var game = DataFolderLock.TakeOrHandOver(_data.Path, "")!;

        Assert.Equal(["furlo.lock", "handed-links"], Directory.GetFileSystemEntries(_data.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_start_that_cannot_hand_its_link_says_so()
    {
        using var game = DataFolderLock.TakeOrHandOver(_data.Path, "")!;
        // Holding the file of handed links without sharing keeps the second start from writing to
        // it.
        using var busy = new FileStream(_data["handed-links"], FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        var refusal = Assert.Throws<StartupException>(
            () => DataFolderLock.TakeOrHandOver(_data.Path, "furlo://open?target=lost", TimeSpan.FromSeconds(0.2)));

        Assert.Contains($"cannot hand the link to the game in {_data.Path}", refusal.Message);
        // The file is still held here, so taking must return an empty list rather than throw.
        Assert.Empty(game.TakeHandedLinks());
    }
}
