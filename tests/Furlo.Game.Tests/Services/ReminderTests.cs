/*
 * Runs the game against a Scheduler that keeps reminders in a list, and checks when the player is
 * asked for consent and what is scheduled afterwards. Options provides that scheduler, and
 * WithPrizes adds stored rewards, whose number decides whether the question comes. The scheduler
 * belongs to the test and not to the game, so its list outlives a restart and shows whether a
 * start replaces the old reminders or adds to them.
 */
using App;
using DataModels.UserData;
using Furlo.Game.Tests.Map;
using Furlo.Staging;
using MiniGames.Core.UI;
using Tivra.LocalNotifications;

namespace Furlo.Game.Tests.Services;

public sealed class ReminderTests
{
    private readonly Scheduler _scheduler = new();

    /// <summary>
    /// Looked up anew on each access, so a game must be running. Single throws if there is no
    /// controller or more than one.
    /// </summary>
    private static NotificationsController Controller => SceneManager.FindAll<NotificationsController>().Single();

    private PlayOptions Options => new()
    {
        Boot = () =>
        {
            // Provided before Start, so that reminders renewed during start-up already go to this
            // scheduler.
            Runtime.Current.Platform.Provide<INotificationScheduler>(_scheduler);
            FurloGame.Start();
        },
    };

    [Fact]
    public void Consent_after_the_second_prize_schedules_24_weeks_at_five_and_each_start_renews_them()
    {
        using var game = MapVisit.Later(options: WithPrizes(2));

        game.Tap("Yes");
        game.Wait(1f);

        // The dues run weekly from 9 March to 17 August, 23 weeks later, at 17:00.
        Assert.Equal(Weeks(from: new(2026, 3, 9, 17, 0, 0)), _scheduler.Pending.Select(reminder => reminder.Due));
        // The 24 reminders form six passes of four, and no title repeats within a pass.
        Assert.All(_scheduler.Pending.Chunk(4), pass => Assert.Equal(4, pass.DistinctBy(reminder => reminder.Title).Count()));
        Assert.Contains("NotificationsResponse", game.Host.Platform.Files.ReadText("analytics.jsonl"));

        game.Host.Clock.Advance(TimeSpan.FromDays(2));
        game.Restart();
        // Two days later the series begins on 11 March. Equal compares lengths too, so reminders
        // left from the first start would fail here.
        Assert.Equal(Weeks(from: new(2026, 3, 11, 17, 0, 0)), _scheduler.Pending.Select(reminder => reminder.Due));

        static IEnumerable<DateTime> Weeks(DateTime from) => Enumerable.Range(0, 24).Select(week => from.AddDays(7 * week));
    }

    /// <summary>
    /// With two prizes the question is put and ends in Disallow; with one or three the stored
    /// answer stays None.
    /// </summary>
    [Theory]
    [InlineData(1, NotificationsUserAnswer.None)]
    [InlineData(2, NotificationsUserAnswer.Disallow)]
    [InlineData(3, NotificationsUserAnswer.None)]
    public void Only_the_second_prize_brings_the_question_and_a_no_schedules_nothing(int prizes, NotificationsUserAnswer answer)
    {
        using var game = MapVisit.Later(options: WithPrizes(prizes));

        MapPlayer.Arrive(game);

        Assert.Equal(answer, game.Stored<UserNotifications>().userAnswer);
        Assert.Empty(_scheduler.Pending);
    }

    /// <summary>
    /// After a refusal two requests pass in silence, which gives 1, 4 and 7. Request 10 would be
    /// next, but three refusals end the asking. Closing without an answer counts like Cancel.
    /// </summary>
    [Theory]
    [InlineData(DialogResult.Cancel, new[] { 1, 4, 7 })]
    [InlineData(DialogResult.None, new[] { 1, 4, 7 })]
    [InlineData(DialogResult.OK, new[] { 1 })]
    public void Every_third_request_asks_until_there_is_consent_or_three_refusals(DialogResult answer, int[] asking)
    {
        using var game = new RunningGame(Options);
        var dialog = new ReadyAnswer(answer);

        var asked = Enumerable.Range(1, 12).Where(_ =>
        {
            var before = dialog.Showings;
            Controller.AskForNotifications(dialog).Forget();
            return dialog.Showings > before;
        });

        // The query is lazy and its filter makes the requests, so it must be enumerated just once;
        // a second pass would send twelve more.
        Assert.Equal(asking, asked.ToArray());
    }

    [Theory]
    [InlineData(1, 24)]
    [InlineData(0, 0)]
    public void Reminders_whose_condition_fails_are_passed_over_even_if_none_is_left(int allowed, int scheduled)
    {
        using var game = new RunningGame(Options);
        var key = new NotificationCondition();
        // This fills the list while no model is blocked, so the row that expects 0 also proves
        // that old reminders are removed when nothing replaces them.
        Controller.ScheduleStartNotifications();
        Controller.conditionsController.conditions = [new Never { condition = key }];
        // The models after the first allowed ones get the key whose check fails. With one left, it
        // fills all 24 weeks by itself.
        foreach (var model in Controller.notifications.Skip(allowed))
            model.condition = key;

        Controller.ScheduleStartNotifications();

        Assert.Equal(Enumerable.Repeat("Furlo misses you!", scheduled), _scheduler.Pending.Select(reminder => reminder.Title));
    }

    private PlayOptions WithPrizes(int count) => Options.Storing<UserRewards>(rewards =>
    {
        foreach (var prize in Prizes.Exhibits.Take(count))
            rewards.Receive(prize.Name);
    });

    private sealed class Never : NotificationConditionBase
    {
        public override bool Check() => false;
    }

    /// <summary>
    /// The promise is already completed when it is returned, so the request runs on without waiting
    /// and Showings can be compared directly after the call.
    /// </summary>
    private sealed class ReadyAnswer(DialogResult answer) : IDialog<DialogResult>
    {
        public int Showings { get; private set; }

        public Promise<DialogResult> ShowDialog()
        {
            Showings++;
            var shown = new Promise<DialogResult>();
            shown.SetResult(answer);
            return shown;
        }
    }

    private sealed class Scheduler : INotificationScheduler
    {
        public List<(DateTime Due, string Title)> Pending { get; } = [];

        /// <summary>
        /// The due time is fixed from the clock at the moment of the call, so advancing the clock
        /// later does not shift it.
        /// </summary>
        public void Schedule(TimeSpan delay, string title, string body) =>
            Pending.Add((Runtime.Current.Platform.Clock.Now + delay, title));

        public void CancelAll() => Pending.Clear();
    }
}
