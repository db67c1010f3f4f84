using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>
/// A child who does anything at all: taps, double-taps and drags at random, turns the screen and leaves the game, in every
/// scene. Now and then a scripted player takes over, finishes what is on screen or goes back to the map, and chooses where
/// to go next; it fails if it cannot, if the game logs an error, or if progress is lost.
/// </summary>
public sealed class Monkey(RunningGame game)
{
    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (1024, 768), (2560, 1080), (800, 600), (1920, 1080), (1366, 768), (640, 480), (2048, 1536)];

    private const float ShortestRomp = 10f;
    private const float LongestRomp = 90f;
    private const double RestartChance = 0.1;
    private const float SettleSeconds = 3f;
    private const int MostSteps = 6;
    private const int LevelsBetweenSeeds = 5;

    private readonly Random _dice = game.Dice;
    private Progress _best = Progress.Read();

    /// <summary>What the run has done so far.</summary>
    public MonkeyReport Report { get; } = new();

    /// <summary>
    /// The first seed starts from a fresh install; the others each from a level of their own, so that together they reach
    /// every game soon.
    /// </summary>
    public static PlayOptions Prepare(PlayOptions options) =>
        (options with { Mistakes = true }).AtLevel(1 + (options.Seed - 1) * LevelsBetweenSeeds % Levels.Count);

    /// <summary>Romps and takes over in turn until the given game time has passed since the start.</summary>
    public void Run(TimeSpan duration)
    {
        var end = game.Options.StartTime + duration;
        game.WaitForScene(ScenePaths.Map);
        while (game.Host.Clock.Now < end)
        {
            Romp(ShortestRomp + (float)_dice.NextDouble() * (LongestRomp - ShortestRomp));
            TakeOver();
            if (_dice.NextDouble() < RestartChance)
                Restart();
            CheckProgress();
            GoSomewhere();
        }

        Report.GameTime = game.Host.Clock.Now - game.Options.StartTime;
    }

    /// <summary>Does random things for about this many game seconds.</summary>
    public void Romp(float seconds)
    {
        var until = Time.UnscaledNow + seconds;
        while (Time.UnscaledNow < until)
        {
            Report.Visited.Add(game.Scene);
            Report.Actions++;
            switch (_dice.Next(20))
            {
                case < 7: game.Tap(Aim()); break;
                case < 9: game.DoubleTap(Aim()); break;
                case < 13: game.Drag(Aim(), _dice.Next(2) == 0 ? Aim() : AnyPoint(), seconds: Seconds(0.05f, 0.8f)); break;
                case 13: Resize(); break;
                case 14: DropFocus(); break;
                case 15: PressAndHold(); break;
                default: game.Wait(Seconds(0.05f, 1.5f)); break;
            }

            FailOnErrors();
        }
    }

    /// <summary>Finishes the scene on screen, or leaves it, until the map is back and at rest.</summary>
    public void TakeOver()
    {
        Report.TakeOvers++;
        Screen.Resize(game.Options.Size.Width, game.Options.Size.Height);
        for (var steps = 0; ; steps++)
        {
            if (steps > MostSteps)
                throw game.Stuck("the scripted player could not get back to the map");

            // A tap of the monkey's may still be leading somewhere, after its animation.
            game.Wait(SettleSeconds);
            game.WaitUntil("the scene to settle", () => game.IsIn(game.Scene));
            var scene = game.Scene;
            if (scene == ScenePaths.Map)
            {
                if (ArrivesOnMap())
                    break;
                continue;
            }

            if (MiniGamePlayer.For(scene) is { } player)
            {
                player.Win(game);
                Report.Won++;
            }
            else if (scene == ScenePaths.Museum)
            {
                MuseumPlayer.PlaceAll(game);
                MuseumPlayer.Leave(game);
            }
            else
            {
                game.Tap("home");
            }

            game.WaitUntil($"a scene after {scene}", () => game.Scene != scene && game.IsIn(game.Scene));
        }

        FailOnErrors();
    }

    /// <summary>Whether the map came to rest; false if it gave way to another scene first.</summary>
    private bool ArrivesOnMap()
    {
        try
        {
            MapPlayer.Arrive(game);
            return true;
        }
        catch (StuckException) when (game.Scene != ScenePaths.Map)
        {
            return false;
        }
    }

    /// <summary>From the map, mostly to the next level, and otherwise anywhere.</summary>
    private void GoSomewhere()
    {
        var next = Math.Min(game.Stored<UserProgress>().UnlockedLevelIndex + 1, Levels.Count);
        switch (_dice.Next(20))
        {
            case < 12: MapPlayer.Launch(game, next); break;
            case < 14: MapPlayer.Launch(game, _dice.Next(1, next + 1)); break;
            case < 16: MuseumPlayer.Enter(game); break;
            case < 18:
                TrainerMenuPlayer.OpenFromMap(game);
                if (_dice.Next(3) > 0)
                    TrainerMenuPlayer.Launch(game, _dice.Next(DigitsConstants.minDigit, DigitsConstants.maxDigit + 1));
                break;
        }
    }

    private void Restart()
    {
        Report.Restarts++;
        game.Restart();
        game.WaitForScene(ScenePaths.Map);
        MapPlayer.Arrive(game);
    }

    /// <summary>Progress only grows, unless the grown-up has wiped it all from the museum.</summary>
    private void CheckProgress()
    {
        var now = Progress.Read();
        if (now.IsFresh)
            Report.Resets += _best.IsFresh ? 0 : 1;
        else if (!now.Covers(_best))
            throw game.Stuck($"progress was lost: it was {_best}, and is {now}");
        _best = now;
    }

    private void FailOnErrors()
    {
        if (game.Host.Logged.Any(entry => entry.Level >= LogLevel.Error))
            throw game.Stuck("the game logged an error");
    }

    /// <summary>A control that could be pressed now, or else any point.</summary>
    private Vector2 Aim()
    {
        if (_dice.Next(3) == 0)
            return AnyPoint();
        var candidates = game.Sprites().Concat(game.Labels()).Where(seen => seen.CanBePressed).ToList();
        return candidates.Count > 0 ? candidates[_dice.Next(candidates.Count)].Position : AnyPoint();
    }

    private Vector2 AnyPoint() => new(_dice.Next(Screen.Width), _dice.Next(Screen.Height));

    private float Seconds(float least, float most) => least + (float)_dice.NextDouble() * (most - least);

    private void Resize()
    {
        var (width, height) = Sizes[_dice.Next(Sizes.Length)];
        Screen.Resize(width, height);
        game.Host.Step();
    }

    private void DropFocus()
    {
        Application.SetFocus(false);
        if (_dice.Next(2) == 0)
            Application.SetPaused(true);
        game.Wait(Seconds(0.1f, 5f));
        Application.SetPaused(false);
        Application.SetFocus(true);
        game.Host.Step();
    }

    private void PressAndHold()
    {
        var point = Aim();
        game.Host.Press(point);
        game.Wait(Seconds(0.3f, 2.5f));
        game.Host.Release(point);
    }

    private sealed record Progress(int Level, int Received, int Placed, int Trained)
    {
        public bool IsFresh => Level == 0 && Received == 0 && Placed == 0;

        public static Progress Read()
        {
            var progress = RunningGame.ReadStored<UserProgress>();
            var rewards = RunningGame.ReadStored<UserRewards>();
            // A track's own progress may go back by design, through its arrows and its reset; a finished digit stays so.
            var trained = Enumerable.Range(0, DigitsConstants.Count).Count(index => progress.GetProgressByIndex(index).complete);
            return new(progress.UnlockedLevelIndex, rewards.receivedCount, rewards.rewardCount, trained);
        }

        public bool Covers(Progress earlier) =>
            Level >= earlier.Level && Received >= earlier.Received && Placed >= earlier.Placed && Trained >= earlier.Trained;
    }
}

/// <summary>What a monkey's run did.</summary>
public sealed class MonkeyReport
{
    public TimeSpan GameTime { get; set; }

    public int Actions { get; set; }

    public int TakeOvers { get; set; }

    public int Won { get; set; }

    public int Restarts { get; set; }

    public int Resets { get; set; }

    public SortedSet<string> Visited { get; } = [];

    public override string ToString() =>
        $"{GameTime.TotalMinutes:0.0} min of game time, {Actions} random actions, {TakeOvers} take-overs, {Won} games won, " +
        $"{Restarts} restarts, {Resets} resets; scenes: {string.Join(' ', Visited)}";
}
