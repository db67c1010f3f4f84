/*
 * Checks sound playback, mixing, looping, limiting, metering and the release of decoded samples.
 * Most tests get a source from the Source helper, play it, advance the windowless host and measure
 * what a recording heard. The loop test instead connects an output and reads the mix from it
 * directly, to compare it with the decoded file sample by sample. Some tests run without a
 * recording, because a source has to keep time and loudness without a device too.
 */
using NVorbis;

namespace Furlo.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private const string Short = "ui/win";
    private const string ShortLoop = "fishing/reel-loop";
    private const string Streamed = "music/museum";

    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_missing_sound_is_an_error_that_names_it() =>
        Assert.Contains("ui/nothing", Assert.Throws<FileNotFoundException>(() => AudioClip.Load("ui/nothing")).Message);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_source_plays_for_its_clips_length_even_silent_and_with_time_stopped(bool hasDevice)
    {
        if (hasDevice)
            _host.RecordAudio();
        var source = Source(Short);
        source.Volume = 0f;
        Time.Scale = 0f;

        source.Play();
        Assert.True(source.IsPlaying);
        _host.RunUntil(() => !source.IsPlaying);

        // No frame runs before Play, so the unscaled clock is also the time played. The source may
        // end up to one frame late, but not early.
        Assert.InRange(Time.UnscaledNow - source.Clip!.Length, 0f, WindowlessHost.FrameSeconds);
    }

    [Fact]
    public void Decibels_add_along_the_chain_and_minus_80_is_silence()
    {
        var mixer = new Mixer("All");
        var inner = mixer.AddGroup("Inner", "Inner", mixer.AddGroup("Outer", "Outer"));
        var recording = _host.RecordAudio();
        var source = Source(ShortLoop, loop: true);
        source.Output = inner;
        source.Play();
        float Heard()
        {
            // Runs 0.1 seconds longer than it measures, so sound from before the last volume
            // change stays out of the peak.
            _host.Run(1.1f);
            return recording.Peak(lastSeconds: 1f);
        }

        var full = Heard();
        mixer.SetDecibels("All", -6f);
        mixer.SetDecibels("Inner", -14f);
        // -6 and -14 add to -20 decibels, a factor of 10^(-20/20) = 0.1. Halving the source's
        // volume below makes it a twentieth.
        Assert.Equal(full / 10f, Heard(), 1e-4f);
        source.Volume = 0.5f;
        Assert.Equal(full / 20f, Heard(), 1e-4f);
        // No group is at -80 by itself: -6 - 14 - 60 reaches it only as a sum, and the result must
        // be exactly zero.
        mixer.SetDecibels("Outer", -60f);
        Assert.Equal(0f, Heard());
        // Guards the comparisons above, which a silent recording would pass as 0 = 0.
        Assert.InRange(full, 0.1f, 1f);
    }

    [Theory]
    [InlineData(ShortLoop)]
    [InlineData(Streamed)]
    public void A_loop_comes_round_without_losing_or_adding_a_sample(string name)
    {
        using var file = new VorbisReader(ContentFolder.Shipped.Open($"audio/{name}.ogg"));
        // The reader counts samples per channel, so the buffer needs this number times the
        // channels.
        var frames = (int)file.TotalSamples;
        var expected = new float[frames * file.Channels];
        file.ReadSamples(expected);
        var output = AudioOutput.Connect();
        Source(name, loop: true).Play();

        var mix = new float[(frames + 5000) * AudioOutput.Channels];
        output.Read(mix);

        // Covers 5000 frames on either side of the seam, so the sound must be at least that long
        // or the index turns negative. Frame frames + 2 wraps to 2, and its first channel lies at
        // 2 * file.Channels. The first channel alone is compared.
        for (var frame = frames - 5000; frame < frames + 5000; frame++)
            Assert.Equal(expected[frame % frames * file.Channels], mix[frame * AudioOutput.Channels], 1e-6f);
    }

    [Fact]
    public void A_pile_of_sounds_stays_under_the_ceiling()
    {
        var recording = _host.RecordAudio();
        var source = Source(Short);
        for (var i = 0; i < 30; i++)
            source.PlayOnce(source.Clip);

        Assert.True(source.IsPlaying);
        _host.RunUntil(() => !source.IsPlaying);

        Assert.Equal(AudioOutput.Ceiling, recording.Peak(), 1e-4f);
        // Shows that the limiter had work to do. Without this, a pile that was too quiet could
        // miss the point of the test.
        Assert.True(recording.PeakBeforeLimiting > 2f, $"the limiter saw only {recording.PeakBeforeLimiting}");
    }

    [Fact]
    public void Each_group_is_measured_apart_while_it_sounds()
    {
        var mixer = new Mixer();
        var (loud, quiet) = (mixer.AddGroup("Loud", "Loud"), mixer.AddGroup("Quiet", "Quiet"));
        mixer.SetDecibels("Quiet", -20f);
        var recording = _host.RecordAudio();
        var (first, second) = _host.Load(scene => (
            scene.Add("Loud").With(new SoundSource { Clip = AudioClip.Load(ShortLoop), Loop = true, Output = loud }),
            scene.Add("Quiet").With(new SoundSource { Clip = AudioClip.Load(ShortLoop), Loop = true, Output = quiet })));
        first.Play();
        _host.Run(1f);
        second.Play();
        _host.Run(1f);

        var levels = recording.Groups.ToDictionary(level => level.Name);
        // Both groups play the same loop, so only the 20 decibels set them apart. Quiet sounds for
        // half as long; were its silent second averaged in, its level would drop by about 3 more
        // decibels and leave the tolerance.
        Assert.Equal(20f, levels["Loud"].RmsDecibels - levels["Quiet"].RmsDecibels, 0.5f);
        Assert.Equal(2.0, levels["Loud"].SoundingSeconds, 0.05);
        Assert.Equal(1.0, levels["Quiet"].SoundingSeconds, 0.05);
        Assert.Equal(levels["Loud"].Peak / 10f, levels["Quiet"].Peak, 1e-3f);
        // The sum stays within the ceiling, so limiting does not distort the comparison.
        Assert.InRange(recording.PeakBeforeLimiting, levels["Loud"].Peak, AudioOutput.Ceiling);
    }

    [Fact]
    public void Deactivating_fades_a_sound_out_and_an_inactive_source_stays_silent()
    {
        var recording = _host.RecordAudio();
        var source = Source(Short);
        source.Play();
        _host.Run(0.5f);

        source.SceneObject.Active = false;
        source.Play();
        Assert.False(source.IsPlaying);
        _host.Step();
        // The first step after deactivation still carries the end of the fade, which avoids a hard
        // cut. The window is kept short so that the second reading does not reach back into it.
        Assert.NotEqual(0f, recording.Peak(lastSeconds: 0.015f));
        _host.Step();
        Assert.Equal(0f, recording.Peak(lastSeconds: 0.015f));
    }

    [Fact]
    public void Loudness_follows_a_spoken_line_with_no_device()
    {
        var source = Source("voice/en/furlo/hello-1");
        var levels = new List<float>();

        for (source.Play(); source.IsPlaying; _host.Step())
            levels.Add(source.Loudness);

        Assert.InRange(levels.Max(), 0.7f, 1f);
        // Drops five frames at each end, so the low reading has to come from a pause inside the
        // line and not from its quiet edges.
        Assert.InRange(levels[5..^5].Min(), 0f, 0.2f);
        Assert.Equal(0f, source.Loudness);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clips_samples_go_with_the_last_scene_that_played_it_and_come_back_when_it_plays_again(bool hasDevice)
    {
        var recording = hasDevice ? _host.RecordAudio() : null;
        var clip = AudioClip.Load("voice/en/furlo/hello-1");
        var (first, second) = (new SoundSource { Clip = clip }, new SoundSource { Clip = clip });
        var firstScene = _host.Load(scene => { scene.Add("First").With(first); });
        // Loaded additively so that both scenes hold the same clip at once.
        var secondScene = _host.Load(scene => { scene.Add("Second").With(second); }, LoadMode.Additive);

        // Without a device, a mouth that follows the voice is what decodes it.
        first.Play();
        second.Play();
        _host.Run(0.5f);
        // Read before the decoded count, because without a device this is what makes the clip
        // decode.
        var heard = second.Loudness;
        var decoded = clip.Kept!.Decoded;
        Assert.True(decoded > 0);

        SceneManager.Unload(firstScene);
        _host.Step(3);
        // The second scene still plays the clip, so unloading the first must not release its
        // samples.
        Assert.True(clip.Kept.Decoded >= decoded);

        SceneManager.Unload(secondScene);
        _host.Step(3);
        Assert.Equal(0, clip.Kept.Decoded);

        var again = _host.Load(scene => scene.Add("Again").With(new SoundSource { Clip = clip }));
        again.Play();
        _host.Run(0.5f);
        // Both readings are taken half a second into playback, so equal loudness shows that the
        // samples were decoded anew to the same values.
        Assert.Equal(heard, again.Loudness);
        Assert.True(clip.Kept.Decoded > 0);
        if (recording != null)
            Assert.NotEqual(0f, recording.Peak(lastSeconds: 0.1f));
    }

    /// <summary>
    /// Loading in the default mode replaces the previous scene, so sources that must sound together
    /// need to be built in one scene or loaded additively.
    /// </summary>
    private SoundSource Source(string name, bool loop = false) =>
        _host.Load(scene => scene.Add("Source").With(new SoundSource { Clip = AudioClip.Load(name), Loop = loop }));
}
