/*
 * Steps the tweens, which add themselves when constructed. Update picks those whose IsLate matches
 * and passes each to Advance, which kills it, leaves it still or moves its clock. Holds only stop
 * that clock; they do not remove tweens from the list.
 */
namespace Furlo.Engine.Tweens;

/// <summary>Holds the living tweens of a run and moves them on, in the order they were made.</summary>
internal sealed class TweenSystem
{
    private static readonly RunLocal<TweenSystem> Instance = new(() => new TweenSystem());

    private readonly List<Tween> _tweens = [];
    private readonly List<TweenHold> _holds = [];

    public static TweenSystem Current => Instance.Value;

    public float TimeScale { get; set; } = 1f;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Update(bool late)
    {
        // Tweens made by callbacks wait for the next update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsAlive: true, IsNested: false } tween && tween.IsLate == late)
                Advance(tween);
        }

        // Dead tweens stay listed until the loop is over, so that callbacks can kill without
        // shifting the indexes.
        _tweens.RemoveAll(static tween => !tween.IsAlive);
    }

    public void Hold(TweenHold hold) => _holds.Add(hold);

    public void Release(TweenHold hold) => _holds.Remove(hold);

    public void KillAll(object? idOrTarget)
    {
        if (idOrTarget is null)
            return;

        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            // Ids match by equality, targets only by reference. Tweens that a Killed listener adds
            // lie beyond the count and are spared.
            if (idOrTarget.Equals(_tweens[i].Id) || ReferenceEquals(idOrTarget, _tweens[i].Target))
                _tweens[i].Kill();
        }
    }

    private void Advance(Tween tween)
    {
        using var acting = Scene.Act(tween.Scene);
        try
        {
            // Comes before the checks for pause and hold, so a tween that stands still is also
            // cleared away.
            if (tween.HasLostTarget)
                tween.Kill();
            else if (tween.IsPlaying && !IsHeld(tween))
                tween.Advance((tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta) * TimeScale);
        }
        catch (Exception exception)
        {
            // Ends only the tween that threw, so it does not throw again each frame and the others
            // go on.
            Log.Exception(exception);
            tween.Kill();
        }
    }

    private bool IsHeld(Tween tween)
    {
        foreach (var hold in _holds)
        {
            if (hold.Holds(tween))
                return true;
        }

        return false;
    }
}
