namespace MiniGames.Games.ArcherGame;

/// <summary>Adds the aim to a bone's pose on every frame. Every animator state must rewrite that pose, or it spins.</summary>
public abstract class PlayerBone : Component
{
    public required PlayerAngle _angle;

    /// <summary>How much of the aim this bone takes; the shares of bones that carry one another should add up to 1.</summary>
    public float _share = 1f;

    protected void TurnAbout(Vector3 pivot)
    {
        var turn = Maths.FromEuler(new Vector3(0f, 0f, _angle.rotation * _share));
        Transform.Position = pivot + Vector3.Transform(Transform.Position - pivot, turn);
        Transform.Rotation = turn * Transform.Rotation;
    }
}

/// <summary>Leans the torso into the aim.</summary>
public sealed class PlayerTorsoBone : PlayerBone
{
    protected override void OnLateUpdate() => TurnAbout(Transform.Position);
}

/// <summary>Swings the bow about a pivot, and may take another transform along.</summary>
public sealed class PlayerBowBone : PlayerBone
{
    public required Transform _rotationCenter;
    public Transform? _updateTransform;

    protected override void OnLateUpdate()
    {
        TurnAbout(_rotationCenter.Position);
        _updateTransform?.Position = Transform.Position;
    }
}
