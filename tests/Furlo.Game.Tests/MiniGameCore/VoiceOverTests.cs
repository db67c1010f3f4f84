/*
 * Checks which recording is heard when a character speaks, directly, through triggers or through
 * the older dealing model. WatchSounds is called before anything plays and returns a list that
 * fills with the names of sounds, so the tests compare names and order. The triggers find their
 * speaker in the scene, and the older model is tested without a scene.
 */
using Furlo.Staging;
using MiniGames.VoiceOver;
using Tivra.Audio;

namespace Furlo.Game.Tests.MiniGameCore;

public sealed class VoiceOverTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("English", "en")]
    [InlineData("Russian", "ru")]
    [InlineData("German", "en")]
    public void A_line_is_said_in_the_language_of_the_moment_or_else_in_English(string language, string recording)
    {
        var heard = _host.WatchSounds();
        var rabbit = _host.Load(scene => Cast.Rabbit(scene));

        // Set after the rabbit is loaded, so the language has to be looked up when the line is
        // played. German has no recording here and falls back to en.
        Translations.Language = language;
        // A type without any recordings must pass in silence and leave the list empty.
        rabbit.Lines.Play(new AudioType());
        rabbit.Lines.Play(Voices.Hello);

        Assert.Equal([$"voice/{recording}/rabbit/hello-1"], heard);
    }

    [Fact]
    public void Triggers_speak_through_the_tagged_or_bound_voice()
    {
        var heard = _host.WatchSounds();
        var cue = _host.Load(scene =>
        {
            Cast.Puppy(scene);
            Cast.Owl(scene).Voice.Tagged("Character").Bind();
            // Kept inactive while the triggers are added, so that they all fire together when the
            // cue is switched on, in the order they were added.
            var triggers = scene.Add("Cue").Inactive();
            triggers.With(new CharacterVoiceTypeTrigger { _type = Voices.Hello });
            triggers.With(new CharacterVoiceListTrigger { _voiceList = Voices.Hint("exam") });
            triggers.With(new CharacterVoiceTrigger { _voice = Sounds.Effect("trainer/hoot") });
            triggers.With(new CharacterVoiceTrigger { _voice = Sounds.Effect("ui/pop"), _characterVoiceTag = "Nobody" });
            return triggers;
        });

        cue.Active = true;

        // The owl speaks, being tagged and bound, and not the puppy loaded before it. The pop is
        // missing because nobody carries the tag it asks for.
        Assert.Equal(["voice/en/owl/hello-1", "voice/en/hint/exam-1", "trainer/hoot"], heard);
    }

    [Fact]
    public void A_trigger_for_a_kind_of_line_reports_a_missing_speaker()
    {
        _host.Load(scene => scene.Add("Cue").With(new CharacterVoiceTypeTrigger { _type = Voices.Hello }));

        Assert.Single(_host.TakeErrors());
    }

#pragma warning disable CS0618 // The obsolete voice-over is what is tested.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_older_voice_over_deals_every_sound_once_in_each_pass(bool shuffled)
    {
        AudioConfig[] sounds = [new() { Name = "1" }, new() { Name = "2" }, new() { Name = "3" }];
        var model = new VoiceOverTypeModel { _soundsArr = sounds, _isShuffle = shuffled };

        // Thirty draws cut into threes give ten passes over the three sounds, written as strings
        // such as 123 or 312.
        var passes = Enumerable.Range(0, 30).Select(_ => model.GetSound().Name).Chunk(3)
            .Select(pass => string.Concat(pass)).ToList();

        Assert.All(passes, pass => Assert.Equal("123", string.Concat(pass.Order())));
        // One check serves both cases: in order, all ten passes read the same, while shuffled ones
        // must differ.
        Assert.Equal(shuffled, passes.Distinct().Count() > 1);
        Assert.Equal(shuffled, passes.Exists(pass => pass != "123"));
    }
#pragma warning restore CS0618
}
