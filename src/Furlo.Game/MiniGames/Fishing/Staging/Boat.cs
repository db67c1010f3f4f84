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

        var grip = fisher.Rig.FrontHand.Add("Grip").With(new Steady(sway: 1f)).SceneObject;
        var rod = grip.AddSprite("fishing/rod", order: Rig.HeldOrder);
        var tip = rod.Add("Tip", new Vector2(206f, 142f) / Sprite.PixelsPerUnit);
        var tackle = tip.AddSprite("fishing/tackle").With(new Steady(sway: 3f));

        fisher.WithMove("Pull", Pull(fisher.Rig, rod).Inactive(tackle));
        fisher.WithPoseLayer(new Clip().Rotate(fisher.Rig.Torso, (0, 16)));
        fisher.Character.Bind();
        return new Boat(fisher, tip.Transform, bucket.Transform);
    }

    private static Clip Pull(Rig rig, SpriteRenderer rod) => new Clip()
        .Rotate(rig.Torso, (0, -4), (Tug * 0.6f, 15), (Tug, -4))
        .Rotate(rig.FrontArm, (0, ArmRaised - 14), (Tug * 0.6f, ArmRaised), (Tug, ArmRaised - 14))
        .Rotate(rod, (0, -18), (Tug * 0.6f, 6), (Tug, -18))
        .Rotate(rig.BackArm, (0, 60))
        .Loop()
        .With(rig.Face(Mood.Straining))
        .Lasting(PullSeconds);

    /// <summary>Keeps its object upright, give or take some degrees, however the arm that holds it is waved.</summary>
    private sealed class Steady(float sway) : Component
    {
        protected override void OnLateUpdate() => Transform.Angle = sway * MathF.Sin(2f * Time.Now);
    }
}
