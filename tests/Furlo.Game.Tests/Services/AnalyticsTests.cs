/*
 * Tests the way of an event from the facade through the configured adapters to the local log file,
 * on a host without a window or a running game. Configure sets up the static TivraAnalytics,
 * Report opens an event that can still be given parameters, and the host's next step hands it on.
 * The host also plays the faults of the disk and collects the logged errors, which the tests take
 * and read. One adapter here always throws, to show that the others go on.
 */
using System.Text.Json;
using Analytics;
using Tivra.Analytics;
using Tivra.Analytics.Extensions.Sapion;
using Tivra.Analytics.YandexAppMetrica;
using Tivra.Storage;

namespace Furlo.Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    private static IAnalyticsFacade Facade => TivraAnalytics.facade;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Events_reach_the_file_at_the_next_frame_in_order_and_typed_though_another_adapter_fails()
    {
        // The broken adapter comes first, so an exception that got past it would keep the events
        // from the log.
        Configure(new BrokenBackEnd(), LocalLog());

        Facade.Report("First").AddId("fishing").AddParam("Count", 3).AddParam("Share", 0.5f).AddParam("Won", true);
        Facade.Report("Second");
        // Parameters are added after Report has returned, so an event written at once would lack
        // them.
        Assert.False(_host.Platform.Files.Exists(LocalAnalyticsLog.FileName));
        _host.Step();

        // One error for each of the two events that the broken adapter refused.
        Assert.Equal(2, _host.TakeErrors().Count);
        Assert.Collection(
            _host.Platform.Files.ReadText(LocalAnalyticsLog.FileName).TrimEnd().Split('\n'),
            line => Assert.EndsWith(""","name":"First","parameters":{"Id":"fishing","Count":3,"Share":0.5,"Won":true}}""", line),
            line => Assert.EndsWith(""","name":"Second","parameters":{}}""", line));
    }

    [Theory]
    [InlineData("a full disk")]
    [InlineData("a folder locked before the file was made")]
    public void A_refused_file_is_told_of_once_in_one_line_and_takes_the_events_in_order_once_it_can(string fault)
    {
        Configure(LocalLog());
        var path = Path.Join(_host.Platform.Files.DataFolder, LocalAnalyticsLog.FileName);
        // Clears both faults before setting one, so Break(false) mends either case.
        void Break(bool broken)
        {
            _host.FullDiskFor.Clear();
            if (broken && fault == "a full disk")
                _host.FullDiskFor.Add(LocalAnalyticsLog.FileName);
            _host.DataFolderLocked = broken && fault != "a full disk";
        }

        Break(true);
        foreach (var name in new[] { "First", "Second", "Third" })
        {
            Facade.Report(name);
            _host.Step();
        }
        // Three events failed in three frames, yet only the first refusal is told. The reason
        // stands in the message and no exception is attached, which keeps the entry to one line.
        var told = Assert.Single(_host.TakeErrors());
        Assert.Equal((LogLevel.Error, null), (told.Level, told.Exception));
        Assert.StartsWith($"{LocalAnalyticsLog.FileName} cannot be saved to {path}: ", told.Message);
        Assert.DoesNotContain('\n', told.Message);

        Break(false);
        // The file is tried again only after this time. The three events held back must then be
        // written ahead of the fourth.
        _host.Run(FailedSaves.RetrySeconds);
        Facade.Report("Fourth");
        _host.Step();

        Assert.Equal(
            ["First", "Second", "Third", "Fourth"],
            File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()));
        Assert.Single(_host.Logged, entry => entry.Message == $"{LocalAnalyticsLog.FileName} is saved to {path} again");
    }

    [Fact]
    public async Task A_platform_that_sends_no_events_still_gives_its_user_id()
    {
        // The second entry has to be the one that applies, since no file may appear. Turning
        // events off must not take the user id away as well.
        Configure(new BrokenBackEnd(), LocalLog(new(AppMetricaPlatform.Ios), new(AppMetricaPlatform.Android, SendEvents: false)));
        Facade.Report("Unsent");
        _host.Step();

        Assert.False(_host.Platform.Files.Exists(LocalAnalyticsLog.FileName));
        Assert.Equal(_host.Platform.Device.Id, await Facade.RequestUserIdByAdapter("AppMetrica"));
        // A failed request gives an empty id and a logged error instead of an exception. The error
        // is read from the end of the list, as the unsent event may have left one of its own
        // before it.
        Assert.Equal("", await Facade.RequestUserIdByAdapter("Broken"));
        Assert.Equal("Cant find user id for adapter Broken", _host.TakeErrors()[^1].Message);
    }

    [Fact]
    public void The_shell_events_are_sent_with_typed_parameters_and_one_configuration_only()
    {
        // TivraAnalytics is static, so this holds only if an earlier test's configuration is gone
        // by now.
        Assert.False(TivraAnalytics.isInitialized);
        Configure(LocalLog());
        // The second configuration is refused, not added: with two logs at work the three events
        // below would make six lines.
        Configure(LocalLog());
        Assert.Equal("Multiple analytics config", Assert.Single(_host.TakeErrors()).Message);

        var analytics = new FurloAnalytics();
        analytics.NotificationsResponse(3, "Allow");
        analytics.RateBanner("Later");
        analytics.CheatDebug();
        _host.Step();

        Assert.Collection(
            _host.Platform.Files.ReadText(LocalAnalyticsLog.FileName).TrimEnd().Split('\n'),
            line => Assert.EndsWith(""","name":"NotificationsResponse","parameters":{"ShowCounter":3,"Answer":"Allow"}}""", line),
            line => Assert.EndsWith(""","name":"RateBanner","parameters":{"Action":"Later"}}""", line),
            line => Assert.EndsWith(""","name":"Cheat","parameters":{"Action":"Debug"}}""", line));
    }

    [Fact]
    public void An_append_that_the_folder_refuses_is_told_in_one_line_with_its_reason()
    {
        // What root, whom no mode stops, can be refused: a folder where the file belongs.
        var path = Path.Join(_host.Platform.Files.DataFolder, LocalAnalyticsLog.FileName);
        Directory.CreateDirectory(path);
        Configure(LocalLog());

        Facade.Report("First");
        Facade.Report("Second");
        _host.Step();

        var told = _host.TakeErrors();
        Assert.NotEmpty(told);
        Assert.All(told, error =>
        {
            Assert.Equal(LogLevel.Error, error.Level);
            Assert.Contains(path, error.Message);
            // The whole entry is searched, not just the message, so an attached exception's lines
            // would be noticed too.
            Assert.DoesNotContain('\n', error.ToString());
        });

        // Taken away again, so that the game's end saves what waits, as it would once the folder takes the file.
        Directory.Delete(path);
    }

    [Fact]
    public void A_repeated_parameter_is_refused_and_the_first_value_stays()
    {
        var reported = Facade.Report("Event");
        reported.AddId("first");

        Assert.Throws<ArgumentException>(() => reported.AddId("second"));
        // The tuple is evaluated from left to right, so the value is read before it is removed. It
        // is text, and removing it as an int gives 0 instead of failing.
        Assert.Equal(("first", 0), (reported.GetParam<string>("Id"), reported.RemoveParam<int>("Id")));
    }

    private static void Configure(params AnalyticEventsAdapterConfig[] adapters) =>
        TivraAnalytics.Init(new TivraAnalyticsConfig { _eventAdapterConfigs = adapters });

    /// <summary>
    /// Without platforms the list is empty and events are still written, as most tests here rely
    /// on.
    /// </summary>
    private static AppMetricaEventAdapterConfig LocalLog(params AppMetricaConfig[] platforms) => new()
    {
        _configs = platforms,
        _template = new("Log", parent => parent.Add("Log").With(new LocalAnalyticsLog())),
    };

    /// <summary>
    /// Serves as its own configuration and adapter. RequestUserId throws in the call itself and
    /// returns no failed task, so the caller has to guard the call as well as the await.
    /// </summary>
    private sealed class BrokenBackEnd : AnalyticEventsAdapterConfig, IEventsAdapter
    {
        string IEventsAdapter.Name => "Broken";

        public override IEventsAdapter CreateInstance() => this;

        public override void InstantiateTemplates(Transform parent) { }

        public void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
            throw new IOException("Down");

        public Task<string> RequestUserId() => throw new IOException("Down");
    }
}
