namespace MiniGames.Games.ArcherGame;

/// <summary>Swings a target to either side of its parent, on game time: it goes on from where a freeze caught it.</summary>
public sealed class TargetMovement : Component
{
    private Harmonic _settings;
    private bool _isMoving;

    public void Init(Harmonic settings)
    {
        _settings = settings;
        SetPosition();
    }

    public void StartMove() => _isMoving = true;

    public void StopMove() => _isMoving = false;

    public void SetPosition() => Floating();

    public void Floating()
    {
        var cycles = _settings.phase + Time.Now / _settings.period;
        Transform.LocalPosition = Transform.LocalPosition with { X = _settings.amplitude * MathF.Sin(MathF.Tau * cycles) };
    }

    protected override void OnUpdate()
    {
        if (_isMoving)
            Floating();
    }
}
