using System.Runtime.InteropServices;

namespace Furlo.Engine.Rendering;

/// <summary>The way its object has lately come, tapering and fading towards the tail.</summary>
public sealed class TrailRenderer : Ribbon
{
    private const float MinStep = 0.05f;

    // Newest first.
    private readonly List<Vector2> _points = [];
    private readonly List<float> _times = [];

    public TrailRenderer()
    {
        EndWidth = 0;
        EndColor = Color.White with { A = 0 };
    }

    /// <summary>Seconds for which a point stays.</summary>
    public float Lifetime { get; set; } = 0.4f;

    internal override Matrix3x2 LocalToWorld => Matrix3x2.Identity;

    private protected override ReadOnlySpan<Vector2> Path => CollectionsMarshal.AsSpan(_points);

    /// <summary>Forgets the way so far, as is needed after a jump to another place.</summary>
    public void Clear()
    {
        _points.Clear();
        _times.Clear();
    }

    protected override void OnLateUpdate()
    {
        while (_times.Count > 0 && Time.Now - _times[^1] > Lifetime)
        {
            _points.RemoveAt(_points.Count - 1);
            _times.RemoveAt(_times.Count - 1);
        }

        var here = Transform.Position.XY();
        if (_points.Count == 0 || Vector2.Distance(here, _points[0]) >= MinStep)
        {
            _points.Insert(0, here);
            _times.Insert(0, Time.Now);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
