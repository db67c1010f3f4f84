/*
 * Opens a page with its parts unpainted, finds the parts of a colour, and fades in the background
 * at the end.
 */
namespace MiniGames.Games.Coloring;

/// <summary>A page to colour in; inactive until it is chosen.</summary>
public sealed class Picture : Component
{
    private const float BackFadeSeconds = 0.5f;

    public List<ColorInfo> colors = [];
    public required SpriteRenderer back;
    public List<PicturePart> pictureParts = [];

    public void Initialize()
    {
        SceneObject.Active = true;
        // Only after activation, since the page's Cutter fills pictureParts when it is created.
        pictureParts.ForEach(part => part.Initialize());
    }

    public List<PicturePart> GetParts(ColorInfo colorInfo) => pictureParts.FindAll(part => part.colorInfo == colorInfo);

    public Tween ShowBack()
    {
        back.SceneObject.Active = true;
        back.Alpha = 0f;
        return back.TweenAlpha(1f, BackFadeSeconds);
    }
}
