/*
 * Checks what the sound service plays, stops and reuses, along with the playlist and the trigger
 * that play through it. The base class supplies the host, the bound service, the list of sounds
 * heard and the sources now playing.
 */
using Tivra.Audio;

namespace Furlo.Framework.Tests.Game;

public sealed class SoundServiceTests : SoundStage
{
    [Fact]
    public void The_pool_grows_to_the_busiest_moment_and_reuses_sources_afresh()
    {
        var mixer = new Mixer();
        Service._defaultOutput = mixer.AddGroup("Default");
        Service.Play(new AudioConfig { clip = AudioClip.Load("ui/pop"), volume = 0.3f, output = mixer.Master });
        // An info without a clip plays nothing, so one source is left to check.
        Service.Play(new AudioInfo());
        Assert.Equal((0.3f, mixer.Master), (Playing.Single().Volume, Playing.Single().Output));
        Host.Run(1f);
        Assert.All(Service.Transform.Children, child => Assert.False(child.SceneObject.Active));

        Service.Play(Config());
        Service.Play(Config());

        // The first source, inactive by now, is reused and one more is made for the second sound.
        // The reused one must have lost its volume of 0.3 and its master output.
        Assert.Equal(2, Service.Transform.Children.Count);
        Assert.Equal([(1f, "Default"), (1f, "Default")], Playing.Select(source => (source.Volume, source.Output!.Name)));
    }

    [Fact]
    public void Stop_goes_by_clip_and_spares_a_later_play_while_clear_spares_nothing()
    {
        Service.Clear();
        Service.Play(Config("ui/pop", loop: true));
        Service.Play(Config("ui/pop", loop: true));
        Service.Play(Config("ui/star", loop: true));

        // This is a new config object, so both earlier plays are found by their clip. The stop
        // does not linger: the same clip played afterwards goes on.
        Service.Stop(Config("ui/pop"));
        Service.Stop(Config("ui/win"));
        Service.Play(Config("ui/pop", loop: true));
        Host.Run(5f);
        Assert.Equal(["ui/star", "ui/pop"], Playing.Select(source => source.Clip!.Name));

        Service.Clear();
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_playlist_cycles_in_order_between_play_and_stop_even_through_looping_tracks()
    {
        // The first track loops, yet the playlist must move on from it to the second and then come
        // round again. Nothing sounds before Play, and nothing new after Stop.
        var playlist = Host.Load(scene => scene.Add("Playlist")
            .With(new TivraAudioPlaylist { _audioConfigs = [Config("ui/pop", loop: true), Config("ui/star")] }));
        Host.Run(1f);
        Assert.Empty(Heard);

        playlist.Play();
        Host.RunUntil(() => Heard.Count == 3);
        playlist.Stop();
        Assert.Empty(Playing);
        Host.Run(3f);

        Assert.Equal(["ui/pop", "ui/star", "ui/pop"], Heard);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_source_trigger_plays_from_the_first_enabling_and_stops_only_if_asked(bool stops, int left)
    {
        // The trigger is added ahead of the source it drives, and the sound must still play by the
        // time loading returns.
        var trigger = Host.Load(scene => scene.Add("Hum")
            .With(new TivraAudioSourceTrigger { _stopOnDisable = stops })
            .With(new TivraAudioSource { audioConfig = Config(loop: true) })
            .RequireComponent<TivraAudioSourceTrigger>());
        Assert.Single(Playing);

        trigger.Enabled = false;

        Assert.Equal(left, Playing.Length);
    }
}
