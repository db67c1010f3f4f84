/*
 * Plays the effects of one showcase and sets its lamp to match its exhibits at the start. OnStart
 * collects the points of both wires, and the Play methods then run a wire or the lamp and complete
 * when that effect is over. GroupsController decides their order and tells the lamp whether the
 * group is complete.
 */
using Tivra.Game.AnimatorHelpers;
using Utils;

namespace Reward;

/// <summary>One showcase: its exhibits, the wire to its lamp, and the main wire that is powered once it is full.</summary>
public sealed class GroupController : Component
{
    public required List<GroupMember> _members;

    /// <summary>Each point below it has a <see cref="ParticlesTrigger"/> and a sound.</summary>
    public required Transform _wirePointsGroupRoot;

    /// <inheritdoc cref="_wirePointsGroupRoot"/>
    public required Transform _wirePointsMainRoot;

    public float _pointDelayTime = 0.2f;
    public required Animator _lampAnimator;
    public string _animatorFailTrigger = "Fail";
    public string _animatorSuccessTrigger = "Success";
    public string _animatorOffState = "Off";
    public string _animatorOnState = "On";
    public string _animatorBoolName = "On";
    public bool _reverseParticles;
    public Transform? _particlesTransform;

    private ParticlesTrigger[] _groupWirePoints = [];
    private ParticlesTrigger[] _mainWirePoints = [];

    public List<GroupMember> members => _members;

    public Promise PlayGroupWireVfx() => PlayWire(_groupWirePoints);

    public Promise PlayMainWireVfx() => PlayWire(_mainWirePoints);

    /// <summary>
    /// The trigger starts the animation, and the wait ends in the On or Off state. Only then is the
    /// bool set, so that it agrees with the state just reached.
    /// </summary>
    public async Promise PlayLampVfx(bool isSuccess)
    {
        _lampAnimator.SetTrigger(isSuccess ? _animatorSuccessTrigger : _animatorFailTrigger);
        await _lampAnimator.WaitStateAsync(isSuccess ? _animatorOnState : _animatorOffState);
        _lampAnimator.SetBool(_animatorBoolName, isSuccess);
    }

    protected override void OnStart()
    {
        _groupWirePoints = _wirePointsGroupRoot.GetComponentsInChildren<ParticlesTrigger>();
        _mainWirePoints = _wirePointsMainRoot.GetComponentsInChildren<ParticlesTrigger>();
        if (_reverseParticles)
            _particlesTransform?.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI);
        // Reads what GroupMember.Init has set, which GroupsController does in its OnCreate. A
        // showcase without members counts as full.
        _lampAnimator.SetBool(_animatorBoolName, _members.TrueForAll(member => member.isActive));
    }

    /// <summary>
    /// Fires the points one after another, with a pause after the last one too: five points at 0.2
    /// seconds take about one second. Without points it completes at once.
    /// </summary>
    private async Promise PlayWire(ParticlesTrigger[] points)
    {
        foreach (var point in points)
        {
            point.RequireComponent<ShootSoundOnEvent>().Play();
            // A trigger that is already enabled would not notice being enabled again, so it is
            // switched off first to replay.
            point.Enabled = false;
            point.Enabled = true;
            await Timeline.Delay(_pointDelayTime, unscaled: true);
        }
    }
}
