using Tivra.Audio;

namespace Onboarding;

/// <summary>A screen of the introduction: its parts slide in from the edges, and it fades away as a whole.</summary>
public class BaseScreenController : Component
{
    private const float ShowSeconds = 0.5f;
    private const float HideSeconds = 0.5f;

    private static readonly Vector2[] HideDirections = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    public required CanvasGroup _canvasGroup;

    /// <summary>At most four. They come from above, from below, from the left and from the right, each by its own size.</summary>
    public required List<RectTransform> _transformList;

    public required AudioConfig _showSound;

    [Inject] private readonly ITivraAudio _audio = null!;

    private List<Vector2> _showPositions = [];
    private List<Vector2> _hidePositions = [];

    public virtual void Initialize()
    {
        SceneObject.Active = false;
        _showPositions = _transformList.ConvertAll(item => item.AnchoredPosition);
        _hidePositions = [.. _transformList.Zip(HideDirections, (item, direction) => item.AnchoredPosition + direction * item.Size)];
        foreach (var (item, place) in _transformList.Zip(_hidePositions))
            item.AnchoredPosition = place;
    }

    /// <summary>What happens between showing and hiding.</summary>
    public virtual async Promise Scenario() { }

    public async Promise Show()
    {
        _audio.Play(_showSound);
        SceneObject.Active = true;
        var slide = new TweenSequence();
        foreach (var (item, place) in _transformList.Zip(_showPositions))
            _ = slide.At(0f, item.TweenAnchoredPosition(place, ShowSeconds).WithEase(Ease.OutBack));
        await slide;
    }

    public async Promise Hide()
    {
        await _canvasGroup.TweenAlpha(0f, HideSeconds);
        SceneObject.Active = false;
    }
}
