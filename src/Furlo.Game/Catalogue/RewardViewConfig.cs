/*
 * Ties one reward to its pictures: the fields hold what the asset was given, and read-only
 * properties hand them on, null for a missing picture.
 */
namespace DataModels.UserData;

/// <summary>The pictures of one reward.</summary>
public sealed class RewardViewConfig : Asset
{
    public required RewardModel _reward;
    public Sprite? _highlight;
    public Sprite? _icon;
    public Sprite? _foreground;
    public Sprite? _background;

    public RewardModel reward => _reward;

    public Sprite? highlight => _highlight;

    public Sprite? icon => _icon;

    public Sprite? foreground => _foreground;

    public Sprite? background => _background;
}
