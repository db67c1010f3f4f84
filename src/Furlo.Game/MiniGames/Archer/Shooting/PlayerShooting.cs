using Tivra.Core;

namespace MiniGames.Games.ArcherGame.Shooting;

/// <summary>The two ways to shoot: turning to a tapped target, and pulling back from the archer to aim by hand.</summary>
public sealed class PlayerShooting : Component, IDragBegin, IDragMove, IDragEnd
{
    private const float TurnSeconds = 0.25f;

    public string _cameraTag = Camera.MainTag;
    public required Weapon _weapon;
    public required PlayerAnimations _playerAnimations;
    public required PlayerAngle _playerAngle;
    public required Transform _rotationCenter;
    public required RectCollider _dragZone;

    /// <summary>The pointer's distances from the pivot at no pull and at full pull.</summary>
    public RangeFloat _pullRange = new(1f, 4f);

    /// <summary>How far the bow is drawn at full pull.</summary>
    public float _pullPower = 0.125f;
    public RangeFloat _rotationRange = new(-45f, 45f);

    [Inject] private readonly ArcherGameSettings _gameSettings = null!;

    private Player _player = null!;
    private Camera _camera = null!;
    private float _nextShotTime;

    /// <summary>+1 or -1: the side of the pivot that the pointer was on when the bow became taut.</summary>
    private float? _multiplier;

    public IWeapon Weapon => _weapon;

    private bool TakesDrags => IsNextShotAvailbale() && _player.CanShoot;

    public void Prepare()
    {
        _weapon.SetPull(0f);
        _playerAnimations.Prepare();
    }

    public async Promise Fire(Target target)
    {
        await new TweenSequence()
            .With(Tween.Value(() => _playerAngle.rotation, SetAim, CalcAngle(target), TurnSeconds))
            .With(Tween.Value(() => 0f, _playerAnimations.SetPullLevel, 1f, TurnSeconds));
        _playerAnimations.SetPullLevel(0f);
        _weapon.SetRotation(_playerAngle.rotation);
        await _weapon.ClickFireAsync(target);
    }

    public void SetActive(bool active) => _dragZone.Enabled = active;

    public bool IsNextShotAvailbale() => Time.Now >= _nextShotTime;

    public void SetNextShotTime(bool isShotMade)
    {
        if (isShotMade)
        {
            _playerAnimations.Fire();
            _nextShotTime = Time.Now + _gameSettings.timeBetweenShots;
        }
        else
        {
            _playerAnimations.Cancel();
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!TakesDrags)
            return;

        _playerAnimations.Prepare();
        Drag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (TakesDrags)
            Drag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (TakesDrags)
            _weapon.Fire(SetNextShotTime);
        else
            _playerAnimations.Cancel();
        _playerAnimations.SetPullLevel(0f);
    }

    public void Drag(PointerEvent pointer)
    {
        var pull = CalcPullLevel(pointer);
        _weapon.SetPull(pull);
        _playerAnimations.SetPullLevel(pull);
        if (CalcAngle(pointer, out var angle))
        {
            SetAim(_weapon.IsPulledEnough() ? _rotationRange.Clamp(angle) : 0f);
            _weapon.SetRotation(_playerAngle.rotation);
        }

        _weapon.SetDistance(Maths.Clamp01(pull) * _pullPower);
    }

    public Vector3 CalcWorldPoint(PointerEvent pointer) =>
        _camera.ScreenToWorld(pointer.Position).ToVector3(Transform.Position.Z);

    /// <summary>Not clamped: below 0 near the pivot, above 1 beyond full pull.</summary>
    public float CalcPullLevel(PointerEvent pointer) =>
        _pullRange.UnLerp(Vector3.Distance(_rotationCenter.Position, CalcWorldPoint(pointer)));

    public float CalcAngle(Target target) => Maths.Angle((target.Transform.Position - _rotationCenter.Position).XY());

    /// <summary>The archer aims along the line through pointer and pivot, and never backwards.</summary>
    /// <returns>False while a taut bow's pointer is across the pivot, where the aim would flip.</returns>
    public bool CalcAngle(PointerEvent pointer, out float rotation)
    {
        var aim = (_rotationCenter.Position - CalcWorldPoint(pointer)).XY();
        var side = aim.X < 0f ? -1f : 1f;
        _multiplier = _weapon.IsPulledEnough() ? _multiplier ?? side : null;

        aim *= _multiplier ?? side;
        rotation = Maths.Angle(aim);
        return aim.X >= 0f;
    }

    protected override void OnCreate()
    {
        _player = RequireComponent<Player>();
        _camera = SceneObjectLookup.ByTag<Camera>(_cameraTag)
            ?? throw new InvalidOperationException($"The archer needs a camera tagged {_cameraTag}.");
        _weapon.changeRotation += SetAim;
    }

    protected override void OnDestroy() => _weapon.changeRotation -= SetAim;

    private void SetAim(float angle) => _playerAngle.rotation = angle;
}
