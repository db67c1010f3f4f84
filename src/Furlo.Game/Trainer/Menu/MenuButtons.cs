using DataModels;
using Tivra.Game.Scenes;

namespace TrainerMenu;

/// <summary>Makes the button on its object load one of the game's named scenes.</summary>
public abstract class SceneMenuButton : Component
{
    [Inject] private readonly RootGameConfig _gameConfig = null!;
    [Inject] private readonly IScenesLoader _loader = null!;

    protected abstract SceneField Choose(RootGameConfig scenes);

    protected override void OnCreate() => RequireComponent<Button>().Clicked += () => _loader.LoadScene(Choose(_gameConfig));
}

/// <summary>Leads to the world map.</summary>
public sealed class HomeMenuButton : SceneMenuButton
{
    protected override SceneField Choose(RootGameConfig scenes) => scenes.homeScene;
}

/// <summary>Leads to the digit menu.</summary>
public sealed class TrainerMenuButton : SceneMenuButton
{
    protected override SceneField Choose(RootGameConfig scenes) => scenes.trainerMenuScene;
}
