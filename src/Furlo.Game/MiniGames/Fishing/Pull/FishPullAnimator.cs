/*
 * Drives the fish and the line during a pull. Show must finish first: its last step, Hook, makes
 * the fish a child of _fishRoot, and from then on UpdateMove, UpdateRotation and CheckFlip move,
 * tilt or mirror the root and the fish follows. UpdateMove also redraws the line to the fish's
 * anchor, and Hide puts the line away.
 */
using MiniGames.Games.Fishing.PullGame;
using Pelko;
using Tivra.Core;

namespace MiniGames.Games.Fishing;

/// <summary>Moves the hooked fish, which swings from side to side on its way up, and keeps the line on it.</summary>
public sealed class FishPullAnimator : Component
{
    public required Transform _fishRoot;
    public required Transform _fishStartPoint;
    public required Transform _fishFinishPoint;
    public required Transform _fishLeftPoint;
    public required Transform _fishRightPoint;
    public float showDuration = 0.5f;
    public float moveVelocity = 0.1f;
    public RangeFloat rotationTopRange = new(60f, 120f);
    public RangeFloat rotationBotRange = new(-60f, 60f);
    public required LineRenderer _lineRenderer;
    public required Transform _lineStart;

    /// <summary>Flies the fish to the bottom of the pull and hooks it there.</summary>
    public Tween Show(Fish fish)
    {
        _fishRoot.SetScale(x: 1f);
        fish.Transform.SetParent(null);
        fish.view.HideText();
        fish.FlipByDirection(-1);
        fish.view.Pull();
        return new TweenSequence()
            .With(fish.Transform.TweenScale(Vector3.One, showDuration))
            .With(fish.Transform.TweenRotate(Vector3.Zero, showDuration))
            .With(fish.Transform.TweenMove(_fishStartPoint.Position, showDuration))
            .Call(() => Hook(fish));
    }

    public void Hide() => _lineRenderer.SceneObject.Active = false;

    /// <param name="fish">The hooked fish.</param>
    /// <param name="t">How far the pull has come, from 0 to 1.</param>
    public void UpdateMove(Fish fish, float t)
    {
        UpdateFishPosition(t);
        UpdateLine(fish);
    }

    public void UpdateRotation(PullBalance balance)
    {
        // Each half of the balance has its own range: 0.25 gives the middle of the lower one, 0
        // degrees, and 0.75 the middle of the upper one, 90. Both give 60 at a balance of 0.5, so
        // the tilt does not jump there; keep those ends equal. The root's X scale turns the sign
        // when the fish is mirrored.
        var doubled = 2f * balance.balanceValue;
        var tilt = doubled < 1f ? rotationBotRange.Lerp(doubled) : rotationTopRange.Lerp(doubled - 1f);
        _fishRoot.LocalEulerAngles = new(0f, 0f, -_fishRoot.LocalScale.X * tilt);
    }

    public void CheckFlip(float balance) => _fishRoot.SetScale(x: balance > PullBalance.Level ? 1f : -1f);

    private void Hook(Fish fish)
    {
        // The root moves before it becomes the parent, or it would drag the fish along. Flips and
        // tilts then turn about the place where the line holds.
        _fishRoot.Position = fish.view.lineAnchor.Position;
        fish.Transform.SetParent(_fishRoot);
        // The points are set before the line is switched on, so it does not flash where the last
        // pull left it.
        UpdateLine(fish);
        _lineRenderer.SceneObject.Active = true;
        fish.view.FastState();
    }

    private void UpdateFishPosition(float t)
    {
        var swing = MathF.Sin(MathF.Tau * t);
        _fishRoot.SetScale(x: swing > 0f ? 1f : -1f);
        var target = new Vector3(
            Maths.Lerp(_fishLeftPoint.Position.X, _fishRightPoint.Position.X, swing),
            Maths.Lerp(_fishStartPoint.Position.Y, _fishFinishPoint.Position.Y, t),
            0f);
        // Covers only a share of the remaining way on each call, so the fish trails its target
        // smoothly; the clamp keeps a long frame from overshooting.
        _fishRoot.Position = Vector3.Lerp(_fishRoot.Position, target, Maths.Clamp01(moveVelocity * Time.Delta));
    }

    private void UpdateLine(Fish fish)
    {
        _lineRenderer.PointCount = 2;
        _lineRenderer.Points[0] = _lineStart.Position.XY();
        _lineRenderer.Points[1] = fish.view.lineAnchor.Position.XY();
    }
}
