using Furlo.Staging;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>How an equation on a plate is judged: crossed out with a shake of the head, or ticked with sparkles.</summary>
internal sealed class Verdict
{
    private readonly Station _station;
    private readonly SceneObject _plate;
    private readonly SpriteRenderer _slashPicture;
    private readonly SpriteRenderer _tickPicture;
    private readonly ParticleEmitter _sparkles;

    /// <param name="size">The font size of the equation.</param>
    public Verdict(Station station, SceneObject plate, float size)
    {
        (_station, _plate) = (station, plate);
        Slash = plate.Add("Slash").With(new CutSceneSlash()).Transform;
        _slashPicture = Slash.SceneObject.AddSprite("trainer/slash", order: 2).Scaled(size * 0.55f).Inactive();
        Tick = plate.Add("Tick");
        _tickPicture = Tick.AddSprite("ui/badge-tick", order: 2).Scaled(2f).Inactive();
        _sparkles = Effects.Sparkles(Tick, count: 14);
    }

    /// <summary>Belongs on the equals sign.</summary>
    public Transform Slash { get; }

    /// <summary>Belongs on the plate's top right corner.</summary>
    public SceneObject Tick { get; }

    public Clip Wrong(float seconds) => Clips.PopIn(_slashPicture, 0.2f)
        .Active(_slashPicture, to: seconds)
        .With(_station.Sound("ui/wrong"), Clips.Wiggle(_plate, 3f));

    public Clip Right(float seconds) => Clips.PopIn(_tickPicture, 0.3f)
        .Active(_tickPicture, to: seconds)
        .Call(0f, _sparkles.Play)
        .With(_station.Sound("ui/right"));
}
