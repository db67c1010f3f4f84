namespace Furlo.Engine.Rendering;

/// <summary>The order in which everything is drawn. Drawing and pointer picking both follow it.</summary>
public sealed class DrawOrder
{
    private static readonly RunLocal<DrawOrder> Current = new(() => new DrawOrder());

    private readonly List<Renderer> _renderers = [];
    private int _found;

    private DrawOrder()
    {
    }

    /// <summary>The renderers of active objects, back to front. Disabled and transparent ones keep their places.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>The renderers and groups that lie in no group, back to front.</summary>
    internal List<Sorted> Top { get; } = [];

    /// <summary>Sorts the scenes as they stand, without allocating. The result holds until the next capture.</summary>
    public static DrawOrder Capture()
    {
        var order = Current.Value;
        order.Refresh();
        return order;
    }

    /// <summary>
    /// Higher is nearer. An object that draws nothing itself counts as the nearest thing drawn below it, else as the first
    /// parent that draws; failing that it lies behind everything.
    /// </summary>
    public int RankOf(SceneObject sceneObject)
    {
        var rank = sceneObject.GetComponent<Renderer>()?.Placement.Rank ?? NearestBelow(sceneObject.Transform);
        return rank >= 0 ? rank : sceneObject.GetComponentInParent<Renderer>()?.Placement.Rank ?? -1;
    }

    private static int NearestBelow(Transform transform)
    {
        var rank = transform.GetComponent<Renderer>()?.Placement.Rank ?? -1;
        foreach (var child in transform.ChildList)
        {
            if (child.SceneObject.Active)
                rank = Math.Max(rank, NearestBelow(child));
        }

        return rank;
    }

    private static int Compare(Sorted a, Sorted b)
    {
        var order = PassOf(a.Placement).CompareTo(PassOf(b.Placement));
        return order != 0 ? order
            : ((int)a.Layer, a.Order, a.Placement.HierarchyIndex).CompareTo(((int)b.Layer, b.Order, b.Placement.HierarchyIndex));
    }

    private static (int Depth, bool IsOverlay) PassOf(in Placement placement) =>
        (placement.Camera?.Depth ?? 0, placement.IsOverlay);

    private void Refresh()
    {
        Canvas.FitAll();
        Top.Clear();
        _renderers.Clear();
        _found = 0;
        for (var i = 0; i < SceneManager.Loaded.Count; i++)
            Collect(SceneManager.Loaded[i]);
        Collect(SceneManager.Persistent);
        Sort(Top);
    }

    private void Collect(Scene scene)
    {
        var wholeScreen = Rect.FromMinMax(default, Screen.Size);
        Collect(scene.Root, Top, new Placement { Camera = Camera.Of(scene), Alpha = 1, Window = wholeScreen });
    }

    private void Collect(SceneObject sceneObject, List<Sorted> members, Placement placement)
    {
        // Groups first: they hold their own object's renderers too, in whatever order those were added.
        var components = sceneObject.Components;
        for (var i = 1; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true } fader)
                placement.Alpha *= fader.Alpha;
            else if (components[i] is Canvas { Enabled: false })
                placement.Alpha = 0;
            else if (components[i] is SortingGroup { Enabled: true } group)
                members = Open(group, members, ref placement);
        }

        for (var i = 1; i < components.Count; i++)
        {
            if (components[i] is Renderer renderer)
                Add(renderer, members, placement);
        }

        foreach (var child in sceneObject.Transform.ChildList)
        {
            if (child.SceneObject.Active)
                Collect(child.SceneObject, members, placement);
        }
    }

    private List<Sorted> Open(SortingGroup group, List<Sorted> members, ref Placement placement)
    {
        if (group is Canvas { Mode: not CanvasMode.World } canvas)
            (members, placement.Camera, placement.IsOverlay) = (Top, canvas.ViewCamera, canvas.Mode == CanvasMode.Overlay);
        if (group.Opening is { } opening)
        {
            var toScreen = group.Transform.FlatLocalToWorld * Camera.ScreenMatrixOf(placement.Camera);
            placement.Window = placement.Window.Intersect(opening.Transformed(toScreen));
        }

        Add(group, members, placement);
        group.Members.Clear();
        return group.Members;
    }

    private void Add(Sorted item, List<Sorted> members, in Placement placement)
    {
        item.Placement = placement with { HierarchyIndex = _found++ };
        members.Add(item);
    }

    private void Sort(List<Sorted> members)
    {
        members.Sort(Compare);
        foreach (var member in members)
        {
            member.Placement.Rank = _renderers.Count;
            if (member is SortingGroup group)
                Sort(group.Members);
            else
                _renderers.Add((Renderer)member);
        }
    }
}
