using Furlo.Playtest;

namespace Furlo.Desktop.Tests;

public sealed class SaveCrashTests : IDisposable
{
    // "scripts/playtest crash" makes 200 kills; these are enough to fall between, inside and after the two saves of a round.
    private const int Kills = 25;

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Every_start_after_a_kill_during_saving_finds_the_old_or_the_new_progress()
    {
        var report = SaveCrashes.Run(Kills, seed: 7, _data.Path);

        Assert.Empty(report.Faults);
        Assert.Equal(Kills, report.Kills);
        Assert.True(report.Saves > Kills, $"only {report.Saves} rounds were saved");
        Assert.InRange(report.FilesApart, 1, Kills - 1);
    }
}
