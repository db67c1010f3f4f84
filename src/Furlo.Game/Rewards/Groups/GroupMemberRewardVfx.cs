namespace Reward;

/// <summary>A gift on its way: it springs up where it is made, and shrinks as it flies to its place.</summary>
public sealed class GroupMemberRewardVfx : Component
{
    public float _animTime = 0.5f;
    public required Vector3 _scale;

    private Vector2 _target;

    public void SetTarget(Vector2 worldPos) => _target = worldPos;

    public Promise Move()
    {
        Transform.TweenMove(_target.ToVector3(), _animTime).Unscaled();
        Transform.TweenScale(Transform.LocalScale / 2, _animTime).Unscaled();
        return Timeline.Delay(_animTime, unscaled: true);
    }

    protected override void OnCreate()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(_scale, _animTime).WithEase(Ease.OutElastic).Unscaled();
    }
}
