/*
 * Checks the reminders from scheduling to showing. PlayWithConsent plays in this process with a
 * start time in the past, which leaves a list in the data folder and an autostart entry in a
 * private config folder. Remind then runs the real program as that entry would, against a bus of
 * the test's choice, and returns its exit code. What was shown, what is left of the list and
 * whether the entry still exists tell the outcome.
 */
using App;
using Furlo.Playtest;
using Tivra.LocalNotifications;

namespace Furlo.Desktop.Tests;

public sealed class ReminderTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly TemporaryFolder _configHome = new();

    private string Autostart => Path.Combine(_configHome.Path, "autostart");

    private string Entry => Path.Combine(Autostart, AutostartEntry.FileName);

    /// <summary>
    /// Made anew at each use, so it reads what the other process has left on disk.
    /// </summary>
    private PendingReminders Pending => new(new DiskFiles(_data.Path), Autostart);

    public void Dispose()
    {
        _data.Dispose();
        _configHome.Dispose();
    }

    [Fact]
    public void After_weeks_away_the_latest_reminder_arrives_once()
    {
        PlayWithConsent(daysAgo: 24);
        var series = Pending.Read();
        using var service = new NotificationService();

        Assert.Equal(0, Remind(service.Address));
        Assert.Equal(0, Remind(service.Address));

        // After 24 days the first three of the series are due. Only the newest, at index 2, is
        // shown; the two before it are dropped with it, and the second run finds nothing due.
        Assert.Equal(("Furlo", series[2].Title, series[2].Body), Assert.Single(service.Shown));
        Assert.Matches(@"\p{IsCyrillic}", series[2].Body);
        Assert.Equal(series[3..], Pending.Read());
        Assert.EndsWith($" --remind --data-dir \"{_data.Path}\"", File.ReadAllLines(Entry).Last());
    }

    [Fact]
    public void The_last_reminder_waits_for_a_service_and_then_takes_the_autostart_entry_with_it()
    {
        PlayWithConsent(daysAgo: 200);

        // No bus listens at this address, so the run fails with 1 and must leave all 24 reminders
        // and the entry for a later try.
        Assert.Equal(1, Remind($"unix:path={_data.Path}/no-bus"));
        Assert.Equal(24, Pending.Read().Count);
        Assert.True(File.Exists(Entry));

        using var service = new NotificationService();
        Assert.Equal(0, Remind(service.Address));
        Assert.Single(service.Shown);
        Assert.False(File.Exists(Entry));
    }

    [Fact]
    public void The_real_game_schedules_at_its_start_once_there_is_consent()
    {
        PlayWithConsent(daysAgo: 30);
        // Playing has already added the entry, so it is removed to make its return the real game's
        // work.
        File.Delete(Entry);
        using var desktop = new VirtualDesktop();

        using var game = new GameProcess(desktop, ["--data-dir", _data.Path], ("XDG_CONFIG_HOME", _configHome.Path));
        Waiting.Until("the autostart entry", () => File.Exists(Entry));
        game.QuitCleanly();

        // A list kept from 30 days ago would hold dates already past; all 24 lying more than five
        // days ahead means that it was scheduled afresh.
        Assert.Equal(24, Pending.Read().Count(reminder => reminder.Due > DateTime.Now.AddDays(5)));
    }

    [Fact]
    public void The_entry_quotes_its_folder_stays_switched_off_and_is_not_removed_for_another_folder()
    {
        var entry = new AutostartEntry(Autostart, "/home/a b/100% \"$x\"\nExec=evil");
        entry.Add();
        File.AppendAllText(Entry, "Hidden=true\n");

        entry.Add();
        new AutostartEntry(Autostart, "/another").Remove();

        var lines = File.ReadAllLines(Entry);
        // The percent sign is doubled, quotes and the dollar get two backslashes, and the line
        // break becomes a backslash and an n, so it cannot begin a second Exec line. TrimEnd takes
        // off the space that keeps the last quote apart from the literal's end.
        Assert.EndsWith(""" --data-dir "/home/a b/100%% \\"\\$x\\"\nExec=evil" """.TrimEnd(), lines[^2]);
        Assert.Equal("Hidden=true", lines[^1]);
    }

    [Theory]
    [InlineData("[{\"Due\":")]
    [InlineData("[{\"Due\":\"2020-01-01T17:00:00\"}]")]
    [InlineData("[null]")]
    public void A_damaged_list_counts_as_empty(string text)
    {
        File.WriteAllText(Path.Combine(_data.Path, "reminders.json"), text);

        Assert.Empty(Pending.Read());
    }

    private void PlayWithConsent(int daysAgo)
    {
        var options = new PlayOptions
        {
            DataFolder = _data.Path,
            Language = "Russian",
            StartTime = DateTime.Now.AddDays(-daysAgo),
            Boot = () =>
            {
                // Provided before the game starts, so that it finds this scheduler when it boots.
                Runtime.Current.Platform.Provide<INotificationScheduler>(new ReminderScheduler(Pending, Runtime.Current));
                FurloGame.Start();
            },
        };
        using var game = new RunningGame(
            options.Storing<UserNotifications>(past => past.userAnswer = NotificationsUserAnswer.Allow));
        game.Wait(0.1f);
    }

    private int Remind(string bus)
    {
        using var process = new GameProcess(
            desktop: null,
            ["--remind", "--data-dir", _data.Path],
            ("XDG_CONFIG_HOME", _configHome.Path),
            ("DBUS_SESSION_BUS_ADDRESS", bus));
        return process.WaitForExit();
    }
}
