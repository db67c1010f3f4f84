using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Furlo.Engine.Physics;

/// <summary>Converts between our vectors and the physics library's.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);
}
