/*
 * Walks through the onboarding scene and checks what it reports, what it stores and when it lets
 * the parent go on. AtTheDoor builds fresh options that boot straight into that scene. The last
 * test needs no game and runs a lone pulsation in a windowless host.
 */
using Analytics;
using App;
using DataModels.UserData;
using Furlo.Staging;
using Onboarding;

namespace Furlo.Game.Tests.Parents;

public sealed class OnboardingTests
{
    private static PlayOptions AtTheDoor => new() { Boot = () => FurloGame.Start(ScenePaths.Onboarding) };

    [Fact]
    public void The_age_is_reported_the_operations_are_saved_and_a_second_visit_goes_straight_on()
    {
        using var game = new RunningGame(AtTheDoor);
        OnboardingPlayer.Walk(game, age: 5, "subtract", "multiply");
        Assert.Contains("""
            "name":"Onboarding_Age","parameters":{"Age":5}
            """, game.Host.Platform.Files.ReadText(LocalAnalyticsLog.FileName));

        // The restart keeps the stored data, so the second visit must reach the map without
        // another walk through the questions.
        game.Restart();
        game.WaitForScene(ScenePaths.Map, timeout: 10f);

        var stored = game.Stored<UserSettings>();
        Assert.Equal(
            (false, true, true, false),
            (stored.difficultyAdd[0], stored.difficultySub[0], stored.difficultyMul[0], stored.difficultyDiv[0]));
    }

    [Fact]
    public void There_is_no_way_on_without_an_operation()
    {
        using var game = new RunningGame(AtTheDoor);
        game.Wait(1f);
        game.Tap("Age");
        game.Wait(2f);
        Assert.NotNull(game.Find("Help"));

        // Two presses choose the operation and drop it again. The help has gone by then, but with
        // nothing chosen there must be no way to continue.
        ParentPlayer.Press(game, "divide");
        ParentPlayer.Press(game, "divide");
        Assert.Null(game.Find("Help"));
        Assert.Null(game.Find("Continue"));

        ParentPlayer.Press(game, "divide");
        game.Tap("Continue");
        // A late tap on the operation, after the parent has moved on, must not drop it again, so
        // the stored value stays true.
        game.Tap(game.Find("divide")!);
        game.Wait(1f);
        Assert.True(game.Stored<UserSettings>().difficultyDiv[0]);
    }

    [Fact]
    public void A_pulsation_restarted_in_mid_swell_still_comes_back_to_its_size()
    {
        using var host = new WindowlessHost();
        var pulsation = host.Load(scene =>
        {
            var heart = scene.Add("Heart").Scaled(2f);
            return heart.With(new Pulsation { target = heart.Transform, animateOnStart = true });
        });
        host.Run(0.1f);
        // The heart starts at scale 2, so more than 2.05 proves that it is in mid-swell when
        // Animate is called again.
        Assert.True(pulsation.target.LocalScale.X > 2.05f);

        pulsation.Animate();
        host.Run(0.1f);
        pulsation.Pause();
        host.Run(3f);

        // The comparison is exact. Had the restart taken the swollen size as its base, the heart
        // would come to rest above 2.
        Assert.Equal(2f, pulsation.target.LocalScale.X);
    }
}
