namespace Furlo.Engine.Serialization;

/// <summary>Makes <see cref="Json"/> store a private field under its declared name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>Keeps a public field out of <see cref="Json"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;

/// <summary>
/// Lets <see cref="Json"/> read and write the type. The compiler writes the code for its stored fields, and for the
/// records that they hold, so that nothing is looked up by reflection.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class StoredRecordAttribute : Attribute;
