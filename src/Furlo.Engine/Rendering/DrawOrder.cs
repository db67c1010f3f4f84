using System.Runtime.InteropServices;

namespace Furlo.Engine.Rendering;

/// <summary>The order in which everything is drawn. Drawing and pointer picking both follow it.</summary>
public sealed class DrawOrder
{
    private static readonly RunLocal<DrawOrder> Current = new(() => new DrawOrder());

    private readonly List<Renderer> _renderers = [];
    private int _found;
    private UInt128[] _keys = new UInt128[256];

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

    /// <summary>
    /// Where a member sorts: by camera, overlays after the rest, then by layer, order and place in the hierarchy, which
    /// no two share, each field above the next in one number: the place in the hierarchy, never negative, takes 31 bits.
    /// Signed fields are shifted to sort as unsigned ones.
    /// </summary>
    private static UInt128 KeyOf(Sorted member)
    {
        ref readonly var placement = ref member.Placement;
        return (UInt128)Unsigned(placement.Depth) << 96 | (UInt128)(placement.IsOverlay ? 1u : 0) << 95 |
            (UInt128)Unsigned((int)member.Layer) << 63 | (UInt128)Unsigned(member.Order) << 31 | (uint)placement.HierarchyIndex;
    }

    private static uint Unsigned(int value) => (uint)(value ^ int.MinValue);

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
        // This runs for every active object in every frame, and most draw nothing themselves.
        if (sceneObject.DrawingComponents > 0)
            members = Place(sceneObject.ComponentList, members, ref placement);

        var children = sceneObject.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child.Active)
                Collect(child, members, placement);
        }
    }

    /// <summary>
    /// Takes an object's groups, then its renderers, into the order, and tells where what lies below it goes. Groups
    /// come first: they hold their own object's renderers too, in whatever order those were added. Components are told
    /// apart by their role rather than by casts.
    /// </summary>
    private List<Sorted> Place(List<Component> components, List<Sorted> members, ref Placement placement)
    {
        var renderers = 0;
        for (var i = 1; i < components.Count; i++)
        {
            var component = components[i];
            switch (component.DrawRole)
            {
                case DrawRole.Renderer:
                    renderers++;
                    break;
                case DrawRole.Fader when component.Enabled:
                    placement.Alpha *= ((CanvasGroup)component).Alpha;
                    break;
                case DrawRole.Group when component is Canvas { Enabled: false }:
                    placement.Alpha = 0;
                    break;
                case DrawRole.Group when component.Enabled:
                    members = Open((SortingGroup)component, members, ref placement);
                    break;
            }
        }

        for (var i = 1; renderers > 0 && i < components.Count; i++)
        {
            if (components[i].DrawRole == DrawRole.Renderer)
            {
                Add((Renderer)components[i], members, placement);
                renderers--;
            }
        }

        return members;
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
        item.Placement = placement with { HierarchyIndex = _found++, Depth = placement.Camera?.Depth ?? 0 };
        members.Add(item);
    }

    private void Sort(List<Sorted> members)
    {
        // The keys are read once for each member, and sorted beside them, rather than from two members at each comparison.
        if (_keys.Length < members.Count)
            _keys = new UInt128[members.Count * 2];
        var keys = _keys.AsSpan(0, members.Count);
        for (var i = 0; i < keys.Length; i++)
            keys[i] = KeyOf(members[i]);
        keys.Sort(CollectionsMarshal.AsSpan(members));

        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            member.Placement.Rank = _renderers.Count;
            if (member.DrawRole == DrawRole.Group)
                Sort(((SortingGroup)member).Members);
            else
                _renderers.Add((Renderer)member);
        }
    }
}
