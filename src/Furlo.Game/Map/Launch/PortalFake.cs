using DataModels;

namespace GameMap;

/// <summary>The portal that all levels share. It is hidden until a level's button calls it over.</summary>
public sealed class PortalFake : PortalBase
{
    public required SpriteRenderer _iconSpriteRenderer;

    private GameModel _gameModel = null!;
    private Animator _portalAnimator = null!;

    public void Initialize(GameModel gameModel)
    {
        _iconSpriteRenderer.Sprite = gameModel._gameIcon;
        _gameModel = gameModel;
        _portalAnimator = RequireComponent<Animator>();
    }

    public Promise ClickAsync(int buttonIndex)
    {
        _portalAnimator.SetBool("Visible", true);
        _userProgress.LaunchLevelFromGameMap(buttonIndex);
        return Enter(_gameModel);
    }
}
