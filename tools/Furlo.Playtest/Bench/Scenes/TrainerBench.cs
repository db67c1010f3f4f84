/*
 * Holds the steps shared by the trainer's benchmarks: the options start the game at a given digit
 * and station, and the script runs until a task is up. The classes below differ only in that pair
 * of numbers.
 */
namespace Furlo.Playtest;

/// <summary>A station of the trainer that waits for its first answer.</summary>
public abstract class TrainerBench(int digit, int station) : BenchScene
{
    protected override PlayOptions Prepare(PlayOptions options) => options.AtStation(digit, station);

    protected override void Script(RunningGame game) => TrainerPlayer.WaitForTask(game);
}

/// <summary>
/// Stations count from 0, and the digit is the first argument, so this is digit 9 at the first
/// station.
/// </summary>
public sealed class TrainerStarsBench() : TrainerBench(9, station: 0);

public sealed class TrainerCardsBench() : TrainerBench(9, station: 1);

public sealed class TrainerExamBench() : TrainerBench(9, station: 3);

public sealed class TrainerLowCardsBench() : TrainerBench(2, station: 1);

public sealed class TrainerMiddleCardsBench() : TrainerBench(5, station: 1);

public sealed class TrainerMultiplyBench() : TrainerBench(2, station: 2);

public sealed class TrainerDivideBench() : TrainerBench(9, station: 2);
