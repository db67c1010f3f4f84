namespace Tivra.Core;

/// <summary>Passes its own enabled flag on to the components of one kind on its object and its active descendants.</summary>
public abstract class ComponentGroup<T> : Component where T : Component
{
    private readonly List<T> _childs = [];

    public void CacheChilds()
    {
        _childs.Clear();
        SceneObject.GetComponentsInChildren(_childs);
    }

    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    protected void Switch(bool enabled)
    {
        CacheChilds();
        for (var i = 0; i < _childs.Count; i++)
        {
            if (_childs[i] != this)
                _childs[i].Enabled = enabled;
        }
    }
}

/// <summary>A group that also switches its members off when it is created disabled.</summary>
public class EnableGroup<T> : ComponentGroup<T> where T : Component
{
    protected override void OnCreate() => Switch(Enabled);
}

/// <summary>Switches all the colliders below it together.</summary>
public sealed class Collider2DGroup : ComponentGroup<Collider>;
