namespace MiniGames.Core;

/// <summary>Moves the pieces of a game between their places in it and their places in an effect.</summary>
public static class StageFlight
{
    /// <summary>The piece flies onto its new parent's origin, and takes on its turn and size, on unscaled time.</summary>
    public static void FlyOnto(this Transform piece, Transform parent, float duration)
    {
        piece.KillTweens();
        piece.SetParent(parent);
        piece.TweenLocalMove(Vector3.Zero, duration).Unscaled();
        piece.TweenLocalRotate(Vector3.Zero, duration).Unscaled();
        piece.TweenScale(Vector3.One, duration).Unscaled();
    }
}
