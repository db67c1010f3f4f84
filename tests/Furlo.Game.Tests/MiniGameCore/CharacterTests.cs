/*
 * Runs cast members on a host without a window and watches their animator states, sounds, bones
 * and face sprites frame by frame. Most tests load one actor, trigger an answer or a move, and
 * hand the actor to StatesOver, which steps the host and lists the states entered. The host
 * belongs to the test instance and is disposed with it.
 */
using Furlo.Staging;
using Tivra.Core;

namespace Furlo.Game.Tests.MiniGameCore;

public sealed class CharacterTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, "True", "praise")]
    [InlineData(false, "False", "encourage")]
    public void Answers_bring_each_reaction_in_turn_with_a_fitting_line(bool isRight, string state, string line)
    {
        var heard = _host.WatchSounds();
        var puppy = _host.Load(scene => Cast.Puppy(scene));
        Action answer = isRight ? puppy.Character.True : puppy.Character.False;

        List<string> states = [];
        for (var i = 0; i < 2; i++)
        {
            answer();
            states.AddRange(StatesOver(puppy, seconds: 3f));
        }

        // The two reactions may come in either order, so the list is sorted with the idles last.
        // For right answers True1, Idle, True2, Idle and its reverse both become True1, True2,
        // Idle, Idle.
        Assert.Equal([$"{state}1", $"{state}2", "Idle", "Idle"], states.OrderBy(name => name == "Idle").ThenBy(name => name));
        Assert.Equal(2, heard.Count(name => name.StartsWith($"voice/en/puppy/{line}-")));
    }

    [Fact]
    public void Quick_answers_leave_one_idle_loop_which_starts_its_wait_afresh()
    {
        var furlo = _host.Load(scene => Cast.Furlo(scene));
        // Equal bounds make the random wait exactly ten seconds, which the times below depend on.
        furlo.Animations._waitTimeout = new RangeFloat(10f, 10f);
        _host.Run(4f);

        furlo.Character.True();
        _host.Run(0.5f);
        // Comes half a second after the first answer, to interrupt its reaction and the way back
        // to idle.
        furlo.Character.True();
        _host.Step();
        _host.RunUntil(() => furlo.Animator.GetState().Is("Idle"));

        // The wait counts from this return to idle, so nothing may happen for 9.9 seconds. A loop
        // left over from before would fidget early, or add states to one of the two rounds that
        // follow.
        Assert.Empty(StatesOver(furlo, seconds: 9.9f));
        // Four letters are enough to compare, as they drop whatever follows Wait and leave Idle
        // whole.
        Assert.Equal(["Wait", "Idle"], StatesOver(furlo, seconds: 10f).Select(name => name[..4]));
        Assert.Equal(["Wait", "Idle"], StatesOver(furlo, seconds: 10f).Select(name => name[..4]));
    }

    [Fact]
    public void A_fidget_never_cuts_a_move_short()
    {
        var furlo = _host.Load(scene => Cast.Furlo(scene).WithMove("Pull", new Clip().Lasting(12f)));

        furlo.Animator.SetTrigger("Pull");

        // The move is made longer than a usual idle spell; a fidget cutting in would take the
        // second place from Idle.
        Assert.Equal(["Pull", "Idle"], StatesOver(furlo, seconds: 12.5f).Take(2));
    }

    [Fact]
    public void An_unscaled_character_finishes_its_reaction_while_time_stands_still()
    {
        var owl = _host.Load(scene => Cast.Owl(scene).Unscaled());
        Time.Scale = 0f;

        owl.Character.False();
        _host.Step();
        Assert.False(owl.Eyes.HeadMoves);

        // The reaction ends although the clock is stopped, and no fidget follows in fifteen
        // seconds.
        Assert.Equal(["Idle"], StatesOver(owl, seconds: 15f));
        Assert.True(owl.Eyes.HeadMoves);
    }

    [Fact]
    public void A_turn_added_after_the_animator_does_not_pile_up_on_a_posed_bone()
    {
        var furlo = _host.Load(scene =>
        {
            var actor = Cast.Furlo(scene).WithMove("Aim", new Clip(), then: null);
            return actor.WithPoseLayer(new Clip().Rotate(actor.Rig.Head, (0, 20)), weight: 0.5f);
        });
        furlo.Animator.SetTrigger("Aim");

        for (var frame = 0; frame < 60; frame++)
        {
            // Turned between steps, so the next step has to pose the torso anew and not build on
            // this angle.
            furlo.Rig.Torso.Transform.LocalAngle += 30f;
            _host.Step();
        }

        Assert.Equal(0f, furlo.Rig.Torso.Transform.LocalAngle, tolerance: 0.01f);
        // The layer turns the head by 20 at weight 0.5, which makes 10.
        Assert.Equal(10f, furlo.Rig.Head.Transform.LocalAngle, tolerance: 0.01f);
    }

    [Fact]
    public void The_face_blinks_and_talks_and_comes_back_to_rest()
    {
        var furlo = _host.Load(scene => Cast.Furlo(scene));
        List<string> eyes = [], mouths = [];

        furlo.Voice.Play(Voices.Win);
        for (var frame = 0; frame < 290; frame++)
        {
            _host.Step();
            eyes.Add(furlo.Rig.Eyes[0].Sprite!.Name);
            mouths.Add(furlo.Rig.Mouth.Sprite!.Name);
        }

        // Counts frames with the eye shut, not blinks.
        Assert.InRange(eyes.Count(name => name == "cast/eye-shut"), 5, 20);
        Assert.Contains("cast/mouth-open", mouths);
        Assert.Equal("cast/mouth-smile", mouths[^1]);
    }

    /// <summary>The states that the actor goes into over the next while.</summary>
    private List<string> StatesOver(Actor actor, float seconds)
    {
        // The state at the call is kept only for comparison and cut off at the end. A trigger set
        // just before therefore shows up as the first entry. States are sampled once a frame, so
        // entering the same state again goes unnoticed.
        List<string> states = [actor.Animator.GetState().Name];
        for (var frame = 0; frame < seconds / WindowlessHost.FrameSeconds; frame++)
        {
            _host.Step();
            if (actor.Animator.GetState().Name is var state && state != states[^1])
                states.Add(state);
        }

        return states[1..];
    }
}
