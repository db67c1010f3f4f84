namespace Tivra.Game.Movers.Core.LerpMove;

/// <summary>Holds a value that the mover reads and writes: a float, a vector of three or a quaternion.</summary>
public interface ILerpClient<T>
{
    T lerpPosition { get; set; }
}

/// <summary>A body that the mover steers by velocity alone; physics does the moving.</summary>
public interface ILerpClientSteered<out T>
{
    T lerpPosition { get; }

    Vector3 lerpVelocity { get; set; }

    void OnTerminateJoint();

    void OnRemoveJoint();
}

/// <summary>A body steered to a place.</summary>
public interface ILerpClientVelocity : ILerpClientSteered<Vector3>;

/// <summary>A body steered to a rotation; its velocity is angular, in degrees a second.</summary>
public interface ILerpClientAgularVelocity : ILerpClientSteered<Quaternion>;
