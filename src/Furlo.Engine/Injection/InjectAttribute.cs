namespace Furlo.Engine.Injection;

/// <summary>Asks the container to fill a field, or to call a method with its arguments. A list takes every match.</summary>
/// <param name="id">Only bindings with this very id match; without one, only bindings that have none.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method | AttributeTargets.Parameter)]
public sealed class InjectAttribute(string? id = null) : Attribute
{
    public string? Id => id;

    /// <summary>Leaves the member as it is when nothing is bound.</summary>
    public bool Optional { get; init; }
}

/// <summary>A request that the container cannot answer.</summary>
public sealed class InjectionException(string message) : Exception(message);
