namespace Tivra.Game.Scenes;

/// <summary>The game framework's name for a reference to a scene.</summary>
public sealed class SceneField(string scenePath = "") : Core.SceneField(scenePath);
