namespace Tivra.Core;

/// <summary>Sets single coordinates of a body's position.</summary>
public static class RigidbodyExtension
{
    public static void SetX(this Body body, float x) => body.Position = body.Position.WithX(x);

    public static void SetY(this Body body, float y) => body.Position = body.Position.WithY(y);
}
