using Tivra.Game.Scenes;

namespace DataModels;

/// <summary>The scenes that can be reached from anywhere in the game.</summary>
public sealed class RootGameConfig : Asset
{
    public required SceneField homeScene;
    public required SceneField rewardScene;
    public required SceneField trainerMenuScene;
    public required SceneField debugScene;
}
