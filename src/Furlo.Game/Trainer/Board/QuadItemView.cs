namespace MiniGames.Games.Trainer;

/// <summary>What a cell shows.</summary>
public enum QuadItemViewMode
{
    None,
    Stars,
    Fill,
    Empty,
}

/// <summary>The three looks of a cell: star groups, the solved number, and the faint number of an open cell.</summary>
public sealed class QuadItemView : Component
{
    public required Label _fillText;
    public required Label _emptyText;
    public required QuadItemStars _stars;

    public void SetMode(QuadItemViewMode mode) =>
        SetActive(mode == QuadItemViewMode.Stars, mode == QuadItemViewMode.Fill, mode == QuadItemViewMode.Empty);

    public void SetActive(bool stars, bool fill, bool empty)
    {
        _stars.SetActive(stars);
        _fillText.SceneObject.Active = fill;
        _emptyText.SceneObject.Active = empty;
    }

    public void SetText(string text) => _fillText.Text = _emptyText.Text = text;

    public Vector3 GetTextPosition() => _emptyText.Transform.Position;

    public void SetStarsDigit(int digit, int count) => _stars.SetStarsDigit(digit, count);

    public void DestroyStars() => _stars.DestroyStars();
}
