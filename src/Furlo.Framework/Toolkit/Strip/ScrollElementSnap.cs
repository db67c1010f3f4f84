using Tivra.Core.Collections;

namespace Utils.Scroll;

/// <summary>What the strip is heading for.</summary>
public enum SnapType
{
    None,
    ToNearest,
    ToTarget,
}

/// <summary>Fixes where its element lines up: -0.5 at the area's start, 0 in the middle, 0.5 at the far edge.</summary>
public sealed class ScrollElementCorrection : Component
{
    public float correction;
}

/// <summary>Knows which element of a strip is the current one, and sends the strip to a chosen element.</summary>
public sealed class ScrollElementSnap : Component
{
    private const int FirstCurrent = 2;

    public required Transform contentTransform;
    public required ScrollController scrollController;
    public RectTransform[] excepts = [];

    private List<RectTransform> _elements = [];
    private SnapType _snapType = SnapType.ToNearest;

    public event Action? onScrollStartUpdate;

    public RectTransform? current { get; private set; }

    private RectTransform Area => scrollController.scrollArea;

    /// <summary>The scene calls this once the elements are in place, before the first frame.</summary>
    public void DoAwake()
    {
        _elements = [.. contentTransform.Children.OfType<RectTransform>().Except(excepts).Where(IsActive)];
        scrollController.onStartScroll += () => _snapType = SnapType.ToNearest;
        scrollController.onStartUpdate += () =>
        {
            onScrollStartUpdate?.Invoke();
            current = _elements.Nearest(DistanceAtRest);
        };
    }

    public void TabChanged(RectTransform element)
    {
        if (_snapType == SnapType.ToTarget && element == current)
            return;

        current = element;
        scrollController.SetTarget(GetContentPositionByElement(element).X);
        _snapType = SnapType.ToTarget;
    }

    public void ChangeCurrent(RectTransform newCurrent, bool animate) => current = newCurrent;

    public Vector3 GetContentPositionByElement(RectTransform element)
    {
        var share = Share(element, scrollController.GetCorrection(-element.LocalPosition.X));
        return Vector3.UnitX * share * (Area.SizeDelta.X - element.SizeDelta.X) - element.LocalPosition;
    }

    protected override void OnStart() => current = _elements.ElementAtOrDefault(FirstCurrent);

    protected override void OnPhysicsStep()
    {
        if (scrollController.isDrag)
            current = _elements.Nearest(DistanceAtRest);
    }

    private static bool IsActive(RectTransform element) => element.SceneObject.ActiveInHierarchy;

    private static float Share(RectTransform element, float computedCorrection) =>
        (element.GetComponent<ScrollElementCorrection>()?.correction ?? computedCorrection) + 0.5f;

    private float DistanceAtRest(RectTransform element)
    {
        var share = Share(element, scrollController.GetTargetCorrection());
        var restingX = scrollController.GetElementTargetPosition(element.Position).X;
        return MathF.Abs(Area.Position.X + share * Area.SizeDelta.X - (restingX + share * element.SizeDelta.X));
    }
}
