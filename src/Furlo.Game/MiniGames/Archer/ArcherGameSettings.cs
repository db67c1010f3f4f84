namespace MiniGames.Games.ArcherGame;

/// <summary>The tuning of shots that are aimed by dragging.</summary>
public sealed class ArcherGameSettings
{
    /// <summary>Seconds of game time.</summary>
    public float timeBetweenShots = 1f;

    /// <summary>Units a second, for each unit that the bow is drawn.</summary>
    public float projectileSpeed = 50f;
}
