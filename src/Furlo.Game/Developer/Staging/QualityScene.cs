/*
 * Sets a dancer and two particle effects on the turntable as a load to judge quality levels by.
 * The drop-down writes the chosen level to Quality, and the Apply button then calls for it to be
 * applied to the effects already running.
 */
using Furlo.Staging;
using Service.QualitySetup;

namespace GameTools.Staging;

/// <summary>Furlo dancing among as many particles as the chosen quality level allows.</summary>
internal sealed class QualityScene : GameScene
{
    protected override void Build(SceneBuilder scene)
    {
        var table = Turntable.Add(scene);
        Music.Add(scene, "fair");
        Cast.Furlo(table.Top).Animator.SetTrigger(Actor.Dance);
        Effects.Twinkles(table.Top, area: new(11f, 6f), at: new(0f, 3.4f), rate: 24f, order: 1);
        Effects.Bubbles(table.Top, width: 9f, rate: 16f, rise: 5f);

        // The orbit camera has both the mover and the free space injected, so it depends on these
        // two installers.
        var setup = scene.Add("Setup").With(new QualitySetupInstaller { lerpMoverService = table.Mover });
        setup.With(new QualityUIInstaller { freeSpaceEventsListener = table.FreeSpace });

        var hud = Workbench.AddHud(scene, "Quality");
        Workbench.AddDropDown(hud, "Levels", at: default, width: 280)
            .Anchored(Anchors.Bottom, new(-150, GameFrame.CornerInset))
            .With(new QualityDropDown());
        Workbench.AddButton(hud, "Apply", Palette.Leaf, x: 150).With(new QualityApplyButton());
    }
}
