/*
 * Plays a scene with music and an animated splash through the audio service, and checks both the
 * names of the sounds and the level of the recorded output.
 */
using Furlo.Staging;
using Tivra.Audio;

namespace Furlo.Game.Tests.Staging;

public sealed class SoundsTests
{
    [Fact]
    public void A_staged_scene_is_heard_and_its_music_ends_with_it()
    {
        using var host = new WindowlessHost();
        var heard = host.WatchSounds();
        var recording = host.RecordAudio();
        // The service is bound before the scene that needs it is loaded.
        SceneManager.BuildProject(project => Sounds.AddService(project).BindAs<ITivraAudio>());

        host.Load(scene =>
        {
            Music.Add(scene, "water");
            var fish = scene.Add("Fish");
            fish.Animate(new Clip().Sound(0.3f, fish, "fishing/splash").Lasting(1f));
        });
        host.Run(3f);
        Assert.Equal(["music/water", "fishing/splash"], heard);
        Assert.InRange(recording.Peak(lastSeconds: 1f), 0.02f, 0.3f);

        host.Load(_ => { });
        // The music gets 0.1 s to die away; the 0.1 s after that must be exactly silent.
        host.Run(0.2f);
        Assert.Equal(0f, recording.Peak(lastSeconds: 0.1f));
    }
}
