/*
 * Plays sounds through the controller and mixer that ToolkitStage sets up, then lets the
 * windowless host run for fixed times and looks at which sources play and how loud. Requests go
 * through `Sound`, which hands them to the music channel or the pooled effects channel. The last
 * two tests build an ambient layer and a model list by hand and need no playing sources. Times
 * matter: each check falls shortly before or after a fade or wait should end.
 */
using Pelko.SoundSystem;

namespace Furlo.Framework.Tests.Toolkit;

public sealed class SoundSystemTests : ToolkitStage
{
    private static List<SoundSource> Sources => SceneManager.FindAll<SoundSource>();

    private static string[] Playing => [.. Sources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name)];

    [Fact]
    public void New_music_waits_for_the_old_to_fade_and_the_last_request_wins()
    {
        // The fair fades from 0.5 s on. At 0.7 s it is still the one source playing, and at 1.2 s
        // the water plays at full volume. The lab was replaced while it waited and is not heard.
        Sound.Play(Model("music/fair", Music));
        Host.Run(0.5f);
        Sound.Play(Model("music/lab", Music));
        Host.Run(0.1f);
        Sound.Play(Model("music/water", Music));
        Host.Run(0.1f);
        Assert.Equal(["music/fair"], Playing);

        Host.Run(0.5f);
        Assert.Equal(["music/water"], Playing);
        Assert.Equal(1f, Sources[0].Volume);
    }

    [Fact]
    public void A_stopped_sound_fades_on_all_its_sources_which_are_then_used_again()
    {
        var hum = Model("music/lab", Effects);
        Sound.Play(hum);
        Sound.Play(hum);
        Sound.Play(Model("ui/pop", output: null));
        Sound.Stop(hum);
        Host.Run(0.5f);
        Assert.Equal(["music/lab", "music/lab"], Playing);
        Host.Run(0.6f);
        Assert.Empty(Playing);

        // Counted after the fade, so a pool that made a new source instead of taking a silent one
        // would raise the number. The volume must be back at 1 after having been faded out.
        var made = Sources.Count;
        Sound.Play(hum);
        Assert.Equal((made, 1f), (Sources.Count, Sources.Single(source => source.IsPlaying).Volume));
    }

    [Fact]
    public void Stopping_all_dips_the_volume_and_spares_a_channel_that_cannot_stop()
    {
        // Channel 0 is the music channel, because ToolkitStage adds it first.
        Sound.channels[0].canStop = false;
        Sound.Play(Model("music/fair", Music));
        Sound.Play(Model("music/lab", Effects));
        Sound.StopAll();
        Host.Run(0.1f);
        // The dip is made on the group's exposed decibel value, while `Sound.volume` reads 1 again
        // once the stop is over.
        Assert.Equal(-60f, Mixer.GetDecibels("VolumeMainChannel"), 0.1f);

        Host.Run(0.2f);
        Assert.Equal(["music/fair"], Playing);
        Assert.Equal(1f, Sound.volume);
    }

    [Fact]
    public void An_ambient_layer_waits_and_deals_every_sound_once_a_round()
    {
        string[] names = ["ui/close", "ui/open", "ui/pop"];
        var layer = new AmbientLayer { audios = [.. names.Select(name => Model(name, Effects))], startRange = new(1f, 2f) };
        layer.InitPlay();
        // The start is drawn between 1 and 2 seconds: 0.9 s is before the earliest, 2.1 s past the
        // latest.
        Host.Run(0.9f);
        Assert.False(layer.isTimeToPlay);
        Host.Run(1.2f);
        Assert.True(layer.isTimeToPlay);

        // Sorting leaves the order within a round free but demands each of the three names exactly
        // once in it.
        for (var round = 0; round < 3; round++)
            Assert.Equal(names, names.Select(_ => layer.GetNext().Name).Order());
        layer.Stop();
        Assert.False(layer.isTimeToPlay);
    }

    [Fact]
    public void A_name_that_is_not_listed_is_logged()
    {
        var list = new AudioModelList { audioList = [Model("ui/pop", Effects)] };

        Assert.Same(list.audioList[0], list.GetAudio("ui/pop"));
        Assert.Null(list.GetAudio("bang"));
        Assert.Equal("Can't find audio model - bang", Assert.Single(Host.TakeErrors()).Message);
    }
}
