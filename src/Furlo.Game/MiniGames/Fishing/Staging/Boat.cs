using Furlo.Staging;

namespace MiniGames.Games.Fishing.Staging;

/// <summary>Furlo in his boat, with a rod in his paw and a bucket for the catch.</summary>
internal sealed record Boat(Actor Fisher, Transform RodTip, Transform Bucket)
{
    /// <summary>The line is drawn for 2.5 s, and the fisher must pull for at least as long.</summary>
    private const float PullSeconds = 2.5f;
    private const float Tug = PullSeconds / 4;
    private const float ArmRaised = 44f;

    public static Boat Add(SceneObject scene, Vector2 at)
    {
        var boat = scene.AddGroup("Boat", at, Lake.FloatingOrder);
        var bucket = boat.AddSprite("fishing/bucket", new(2.4f, 0.55f));
        var fisher = Cast.Furlo(boat, Costume.Fisher, at: new(-0.4f, -0.2f)).Scaled(0.9f).WithoutShadow();
        boat.AddSprite("fishing/boat");
        boat.Animate(Clips.Bob(boat, 0.08f, 3f).With(Clips.Sway(boat, 1.5f, 4.2f)));

        var rod = fisher.Rig.FrontHand.AddSprite("fishing/rod", order: Rig.HeldOrder).Turned(-24f);
        var tip = rod.Add("Tip", new Vector2(206f, 142f) / Sprite.PixelsPerUnit);
        var tackle = tip.AddSprite("fishing/tackle").With(new Plumb());

        fisher.WithMove("Pull", Pull(fisher.Rig, rod).Inactive(tackle));
        fisher.WithPoseLayer(new Clip().Rotate(fisher.Rig.Torso, (0, 16)));
        fisher.Character.Bind();
        return new Boat(fisher, tip.Transform, bucket.Transform);
    }

    private static Clip Pull(Rig rig, SpriteRenderer rod) => new Clip()
        .Rotate(rig.Torso, (0, -4), (Tug * 0.6f, 15), (Tug, -4))
        .Rotate(rig.FrontArm, (0, ArmRaised - 14), (Tug * 0.6f, ArmRaised), (Tug, ArmRaised - 14))
        .Rotate(rod, (0, -44), (Tug * 0.6f, -58), (Tug, -44))
        .Rotate(rig.BackArm, (0, 60))
        .Loop()
        .With(rig.Face(Mood.Straining))
        .Lasting(PullSeconds);

    /// <summary>Keeps the float hanging straight down, however the rod is waved.</summary>
    private sealed class Plumb : Component
    {
        protected override void OnLateUpdate() => Transform.Angle = 3f * MathF.Sin(2f * Time.Now);
    }
}
