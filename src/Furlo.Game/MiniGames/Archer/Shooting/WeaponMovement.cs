using MiniGames.Games.ArcherGame.Shooting;
using Pelko;

namespace MiniGames.Games.ArcherGame;

/// <summary>How the bow is turned and how far it is pulled; while it is taut, it shows the preview.</summary>
public sealed class WeaponMovement : Component
{
    /// <summary>The limits of a pointer's rise in pixels, which are taken as degrees.</summary>
    public float _yPosMax = 40f;
    public float _yPosMin = -40f;

    /// <summary>The nock's step for one move of the pointer, and the farthest back that it goes.</summary>
    public float _pullRate = 0.05f;
    public float _xPosMin = -0.4f;

    public float _minPull = 0.25f;

    [Inject] private readonly ArcherGameSettings _gameSettings = null!;

    private LineRenderer _lineRenderer = null!;
    private WeaponHelper _helper = null!;
    private WeaponTrajectory _trajectory = null!;
    private float _pull;
    private float _distance;

    public event Action<float>? changeRotation;

    public void SetRotation(float angle) => Transform.EulerAngles = new Vector3(0f, 0f, angle);

    public void SetPull(float pull) => _pull = pull;

    public float GetPull() => _pull;

    public void SetDistance(float distance) => _distance = distance;

    public bool IsPulledEnough() => _pull > _minPull;

    public Vector3 GetPulledVelocity() => Transform.Right * _distance;

    /// <summary>The flight that the child last saw, even if a target has just swung out of it.</summary>
    public Flight PlanFlight()
    {
        if (!_lineRenderer.Enabled)
            _trajectory.Draw(Transform.Right, _distance);
        return _trajectory.Shown;
    }

    /// <summary>Acts at once, whatever the time: the archer smooths the aim himself.</summary>
    public void ResetPosition(float time)
    {
        _pull = _distance = 0f;
        changeRotation?.Invoke(0f);
    }

    public void Move(PointerEvent pointer)
    {
        Rotate(pointer);
        Pull(pointer);
    }

    public void Rotate(PointerEvent pointer)
    {
        var angle = -Maths.Clamp(pointer.Position.Y - pointer.PressPosition.Y, _yPosMin, _yPosMax);
        changeRotation?.Invoke(angle);
        SetRotation(angle);
    }

    public void Pull(PointerEvent pointer)
    {
        var nock = _helper.ProjectileHolder;
        var x = nock.LocalPosition.X + pointer.Delta.Normalized().X * _pullRate;
        nock.SetLocalPosition(x: Maths.Clamp(x, _xPosMin, _helper.ProjectileSpawnPoint.LocalPosition.X));
    }

    protected override void OnCreate()
    {
        _lineRenderer = RequireComponent<LineRenderer>();
        _helper = GetComponentInChildren<WeaponHelper>()
            ?? throw new InvalidOperationException($"{this} has no reference points.");
        _trajectory = new WeaponTrajectory(_lineRenderer, _helper, _gameSettings);
    }

    protected override void OnUpdate()
    {
        if (IsPulledEnough())
            _trajectory.Display(Transform.Right, _distance);
        else
            _lineRenderer.Enabled = false;
    }
}
