using DataModels.UserData;
using Tivra.Game.AnimatorHelpers;

namespace Reward;

/// <summary>The place of one exhibit in a showcase: a silhouette until the exhibit has landed on it.</summary>
public sealed class GroupMember : Component
{
    public required SpriteRenderer _background;
    public required SpriteRenderer _foreground;
    public required GroupMemberModel _model;
    public required ParticlesTrigger _receiveVfx;
    public required ParticlesTrigger _newInGroupVfx;

    public event Action<GroupMember>? onReceive;

    public GroupMemberModel model => _model;

    /// <summary>Whether the exhibit is in its place.</summary>
    public bool isActive { get; private set; }

    public void Init(bool received)
    {
        isActive = received;
        _background.SceneObject.Active = !received;
        _foreground.SceneObject.Active = received;
    }

    public void Receive()
    {
        Init(true);
        _receiveVfx.Enabled = true;
        onReceive?.Invoke(this);
    }

    public void PlayOnNewInGroup()
    {
        if (!isActive)
            return;

        _newInGroupVfx.Enabled = false;
        _newInGroupVfx.Enabled = true;
    }

    public void SetupView(RewardViewConfig viewConfig) =>
        (_background.Sprite, _foreground.Sprite) = (viewConfig.background, viewConfig.foreground);
}
