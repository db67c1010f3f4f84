/*
 * Passes commands on to a list of targets and carries their hits back. A round starts with the
 * Init that takes numbers: it stores the answer callback, deals the numbers by index and, while
 * isPositionsSet is false, deals shuffled swings together with OnTargetClick as the hit handler.
 */
using Tivra.Core.Collections;

namespace MiniGames.Games.ArcherGame;

/// <summary>Deals numbers and swings to the targets, switches them all together, and passes their hits on.</summary>
public sealed class TargetsController : Component
{
    public required List<Target> _targets;
    public required TargetSettings _tatrgetsSettings;
    public bool isPositionsSet;

    private Action<Target>? _checkExerciseAnswer;

    public int targetCount => _targets.Count;

    public void Init() => _targets.ForEach(target => target.Init());

    /// <summary>Deals a round's numbers. The swings are dealt only once.</summary>
    public void Init(Action<Target> checkAnswerCallback, List<int> numbers)
    {
        // Targets hold OnTargetClick rather than this callback, so a new round can replace it
        // without dealing the swings again.
        _checkExerciseAnswer = checkAnswerCallback;
        // Needs a number for every target: four targets with three numbers throw at numbers[3],
        // while surplus numbers are ignored.
        foreach (var (i, target) in _targets.Index())
            target.SetNumber(numbers[i]);
        if (!isPositionsSet)
            SetPositions();
    }

    public void SetPositions()
    {
        ShuffleSettingsCollection(out var harmonics);
        foreach (var (i, target) in _targets.Index())
            target.Init(harmonics[i], OnTargetClick);
        isPositionsSet = true;
    }

    public void ShuffleSettingsCollection(out Harmonic[] harmonics) =>
        harmonics = [.. _tatrgetsSettings.harmonics.ShuffleElements()];

    public void EnableColliders(bool e) => _targets.ForEach(target => target.EnableColider(e));

    public async Promise RunTargets() => _targets.ForEach(target => target.StartMove());

    public void StopTargets() => _targets.ForEach(target => target.StopMove());

    public void ResetTargets() => _targets.ForEach(target => target.ResetView());

    /// <summary>
    /// The targets' sequences run side by side, so the whole lasts as long as the slowest one.
    /// </summary>
    public Tween ShowNumbers() =>
        _targets.Aggregate(new TweenSequence(), (all, target) => all.With(target.ShowNumber())).Unscaled();

    public void OnTargetClick(Target target) => _checkExerciseAnswer?.Invoke(target);
}
