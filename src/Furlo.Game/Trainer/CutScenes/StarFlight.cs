namespace MiniGames.Games.Trainer;

/// <summary>Groups of stars leave the addends of a line one after another, and fly to their places in a box.</summary>
internal sealed class StarFlight(QuadItemStars box, CutSceneText line, Transform defaultStart)
{
    /// <summary>Unscaled seconds in which the line is typed, before the first star leaves.</summary>
    public const float LeadIn = 2f;

    private const float SpreadSeconds = 0.5f;
    private const float GrowSeconds = 0.2f;
    private const float MoveSeconds = 0.4f;
    private const float LongestLag = 0.1f;
    private const float ShareOfDigit = 0.9f;

    private readonly List<StarAnimation> _animations = [];

    public async Promise Run(int digit, int count)
    {
        await Timeline.Delay(LeadIn, unscaled: true);
        box.SetStarsDigit(digit, count);
        foreach (var (index, group) in box.stars.Index())
        {
            var addend = line.GetTaskCharactersPosition(index, new Bounds(defaultStart.Position, Vector3.Zero));
            Launch(group, addend, delay: index * SpreadSeconds / count);
        }

        await Timeline.Delay(SpreadSeconds, unscaled: true);
        box.GetAnimations(_animations);
        _animations.ForEach(star => star.StopParticles());
    }

    private void Launch(StarsBlock group, Bounds addend, float delay)
    {
        var reach = addend.Extents * ShareOfDigit;
        group.GetAnimations(_animations);
        foreach (var star in _animations)
        {
            var start = addend.Center + new Vector3(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y), 0f);
            star.StartParticles();
            star.TweenScaleToOne(delay, GrowSeconds);
            star.TweenMoveToZero(start, delay + Rng.Range(0f, LongestLag), MoveSeconds);
        }
    }
}
