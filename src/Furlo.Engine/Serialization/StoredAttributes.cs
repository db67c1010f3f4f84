namespace Furlo.Engine.Serialization;

/// <summary>Makes <see cref="Json"/> store a private field under its declared name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>Keeps a public field out of <see cref="Json"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
