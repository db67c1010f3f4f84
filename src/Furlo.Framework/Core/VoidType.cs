namespace Tivra.Core;

/// <summary>The result of a task that has none.</summary>
public readonly struct VoidType
{
    public static VoidType empty => default;
}
