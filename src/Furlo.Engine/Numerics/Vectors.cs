namespace Furlo.Engine;

/// <summary>Steps between the plane that the game is drawn on and the space that transforms live in.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector, float z = 0f) => new(vector, z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.ToVector3().Normalized().XY();

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : Vector3.Zero;
}
