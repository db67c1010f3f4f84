namespace GameMapMenu;

/// <summary>Marks the root of a tile menu.</summary>
public sealed class GameMapMenuController : Component;

/// <summary>Marks the object that holds a tile menu's catalogue.</summary>
public sealed class GameMapMenuDataSource : Component;
