using Tivra.Core;

namespace Tivra.Game.Alignment;

/// <summary>Keeps the children that an object starts with spread evenly between two markers.</summary>
public sealed class DistributeChilds : Component
{
    /// <summary>Whose children are spread; this object's if none.</summary>
    public Transform? _childsRoot;

    public Transform? _start;
    public Transform? _finish;
    public AxisFilter _axisFilter = AxisFilter.AxisX | AxisFilter.AxisY | AxisFilter.AxisZ;

    private readonly List<Transform> _items = [];

    protected override void OnCreate() => (_childsRoot ?? Transform).GetChilds(_items);

    protected override void OnLateUpdate()
    {
        if (_start.Exists() && _finish.Exists())
            DistributeHelper.Distribute(_start.Position, _finish.Position, _axisFilter, _items);
    }
}
