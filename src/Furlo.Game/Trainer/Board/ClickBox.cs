/*
 * Shows one cell's number and stars at a given place, with Init and CreateStars called separately
 * and the stars left to QuadItemStars.
 */
namespace MiniGames.Games.Trainer;

/// <summary>The current cell enlarged, so that its stars can be counted.</summary>
public sealed class ClickBox : Component
{
    public required Transform _quadPosition;
    public required VisibleAnimation _visibleAnimation;
    public required QuadItemStars _stars;
    public required Label _index;

    public VisibleAnimation visibleAnimation => _visibleAnimation;

    public void Init(Vector3 position, int index)
    {
        _index.Text = $"{index}";
        _quadPosition.Position = position;
    }

    /// <summary>
    /// The index serves as the number of groups: digit 7 with index 3 makes three groups for 7.
    /// </summary>
    public void CreateStars(int digit, int index) => _stars.SetStarsDigit(digit, index);

    public void Clear() => _stars.DestroyStars();
}
