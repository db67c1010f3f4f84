using DataModels;
using Tivra.Game.Scenes;
using Utils;

namespace GameMapMenu.Tiles;

/// <summary>A game's title and picture. A tap starts the game.</summary>
public sealed class MenuTile : Component
{
    public GameModel gameModel = null!;
    public GameViewModel? gameView;
    public required ButtonEvents buttonEvents;
    public required Label title;
    public required SpriteRenderer spriteRenderer;

    private IScenesLoader _scenesLoader = null!;

    [Inject]
    public void Construct(IScenesLoader scenesLoader) => _scenesLoader = scenesLoader;

    /// <summary>A game without a view keeps the picture that the tile was built with.</summary>
    public void ApplyModel()
    {
        title.Text = gameModel.title;
        if (gameView is not null)
            spriteRenderer.Sprite = gameView.menuTile;
    }

    public void SetLocalXY(Vector2 pos) => SceneObject.RectTransform.AnchoredPosition = pos;

    public Vector2 GetSize() => SceneObject.RectTransform.Size;

    protected override void OnCreate() => buttonEvents.onClick += (_, _) => _scenesLoader.LoadScene(gameModel.scene.scenePath);
}
