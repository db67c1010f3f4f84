using Tivra.Core;

namespace Tivra.Fx.Fur;

/// <summary>Gives a mesh's material a force that points back along a bone's recent path, for fur to trail behind.</summary>
public sealed class TivraFur : Component
{
    private const string ForceProperty = "_ForceGlobal";
    private const int ColorsToLog = 100;

    public required Transform listenBone;
    public float scale = 10f;
    public int framesCount = 10;
    public RangeFloat clampForce = new(-10f, 10f);

    private readonly Queue<Vector3> _prevPositions = new();
    private Material _material = null!;

    /// <summary>Logs the alpha of the mesh's first vertex colours, and of those from the middle on.</summary>
    public void TestColors()
    {
        var colors = RequireComponent<MeshRenderer>().Mesh?.Colors ?? [];
        foreach (var color in colors.Take(ColorsToLog).Concat(colors.Skip(colors.Length / 2).Take(ColorsToLog)))
            Log.Info($"{color.A}");
    }

    protected override void OnCreate()
    {
        _material = RequireComponent<MeshRenderer>().OwnMaterial;
        _prevPositions.Enqueue(listenBone.Position);
    }

    protected override void OnPhysicsStep()
    {
        while (_prevPositions.Count > Math.Max(framesCount, 0))
            _prevPositions.Dequeue();

        var position = listenBone.Position;
        var force = Vector3.Zero;
        foreach (var earlier in _prevPositions)
            force += (earlier - position) * scale;

        var clamped = new Vector4(clampForce.Clamp(force.X), clampForce.Clamp(force.Y), clampForce.Clamp(force.Z), 0f);
        _material.SetVector(ForceProperty, clamped);
        _prevPositions.Enqueue(position);
    }
}
