using Furlo.Staging;
using MiniGames.Games.ArcherGame.Shooting;

namespace MiniGames.Games.ArcherGame.Staging;

/// <summary>Furlo the archer: his stances, the bones that follow the aim, and the zone in which a drag draws his bow.</summary>
internal static class Bowman
{
    private const string Aim = "Aim";

    /// <summary>From hanging at rest to pointing straight ahead.</summary>
    private const float FrontArmLevel = 70f;
    private const float BackArmLevel = 108f;

    /// <summary>The torso takes this much of the aim and the bow arm the rest; with all of it he would topple.</summary>
    private const float Lean = 0.45f;

    private static readonly Vector2 Shoulder = new(0.6f, 2.1f);

    public static Player Add(SceneObject scene, Vector2 at)
    {
        var archer = scene.Add("Archer", at);

        // Above the shade, since he reacts to an answer while its effect plays.
        var furlo = Cast.Furlo(archer, Costume.Archer).Unscaled().Sorted(EquationStage.LitOrder, SortingLayer.Foreground);
        var rig = furlo.Rig;
        var bow = Bow.Add(rig.FrontHand, scene);
        AddStances(furlo, bow);
        furlo.Character.Bind();

        var angle = archer.With(new PlayerAngle());
        rig.Torso.With(new PlayerTorsoBone { _angle = angle, _share = Lean });
        rig.FrontArm.With(new PlayerBowBone { _angle = angle, _share = 1f - Lean, _rotationCenter = rig.FrontArm.Transform });

        var shooting = archer.With(new PlayerShooting
        {
            _weapon = bow.Weapon,
            _playerAnimations = archer.With(new PlayerAnimations
            {
                _animator = furlo.Animator,
                _hideWeaponsStates = [Actor.Idle, .. furlo.Animations._waitTriggers],
                _weapons = [bow.Look],
            }),
            _playerAngle = angle,
            _rotationCenter = archer.Add("Pivot", Shoulder).Transform,
            _dragZone = archer.With(new RectCollider { Size = new(8f, 7.4f), Offset = new(0f, 2.6f) }),
        });
        bow.String(shooting);
        return archer.With(new Player()).Bind();
    }

    // Every move leads back to the aim, since he is told to prepare only once a round.
    private static void AddStances(Actor furlo, Bow bow)
    {
        var rig = furlo.Rig;
        furlo.Graph
            .State("TakeUp", Stance(rig).With(Clips.PopIn(bow.Look)), then: Aim)
            .State(Aim, Stance(rig))
            .State("Fire", Stance(rig).With(Clips.Squash(bow.Look, 0.14f), rig.Face(Mood.Glad)).Lasting(0.5f), then: Aim)
            .OnTrigger("Prepare", from: Actor.Idle, to: "TakeUp")
            .OnTrigger("Prepare", to: Aim)
            .OnTrigger("Fire")
            .OnTrigger("Cancel", from: Aim, to: Aim);

        furlo.WithMove("Hit", rig.Cheer().With(Clips.PopOut(bow.Look)), then: Aim);
        furlo.WithMove("Miss", rig.Oops().With(Clips.PopOut(bow.Look)), then: Aim);
        (furlo.Animations._trueTriggers, furlo.Animations._falseTriggers) = (["Hit"], ["Miss"]);
        furlo.WithPoseLayer(new Clip()
            .ShiftX(bow.Nock, (0, -Bow.FullDraw))
            .ShiftX(rig.BackArm, (0, 0.45f))
            .Scale(bow.Limbs, (0, 1.12f, 0.93f))
            .ShiftY(rig.Brows, (0, -0.1f)));
    }

    // The bow arm stretches, to keep the bow clear of his face.
    private static Clip Stance(Rig rig) => new Clip()
        .Rotate(rig.FrontArm, (0, FrontArmLevel))
        .Shift(rig.FrontArm, (0, 0.16f, -0.2f))
        .Scale(rig.FrontArm.GetComponentInChildren<SpriteRenderer>()!, (0, 1f, 1.45f))
        .ShiftY(rig.FrontHand, (0, -0.5f))
        .Rotate(rig.BackArm, (0, BackArmLevel))
        .Shift(rig.BackArm, (0, 1.05f, -0.2f))
        .Rotate(rig.FrontLeg, (0, 14))
        .Rotate(rig.BackLeg, (0, -14))
        .Rotate(rig.Head, (0, 5))
        .ShiftX(rig.Head, (0, -0.25f));
}
