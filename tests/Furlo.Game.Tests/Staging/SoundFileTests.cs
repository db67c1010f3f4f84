/*
 * Decodes the shipped Ogg files once and shares the result between the tests. SoundFile.Read works
 * out the peak, the average level and the loudest moment, and the tests hold these against bounds
 * for each folder, which Under selects by name prefix. A name is the path without "audio/" and
 * ".ogg", so the same string also finds the clip or effect in the game.
 */
using Furlo.Staging;
using NVorbis;

namespace Furlo.Game.Tests.Staging;

/// <summary>Measures the committed sound files. Levels are in decibels below full scale.</summary>
public sealed class SoundFileTests : IDisposable
{
    private const int Rate = AudioOutput.SampleRate;

    /// <summary>
    /// Lazy and static, so the costly decoding happens on first use and not again for each test
    /// instance.
    /// </summary>
    private static readonly Lazy<SoundFile[]> Files = new(() =>
        [.. ContentFolder.Shipped.List("audio", "*.ogg").AsParallel().Select(SoundFile.Read)]);

    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_sound_loads_with_its_true_length_and_does_not_clip() => Assert.All(Under(""), file =>
    {
        Assert.Equal((float)file.Left.Length / Rate, AudioClip.Load(file.Name).Length, 1e-4f);
        // In gain, the bounds are about 0.03 and 0.89 of full scale.
        Assert.InRange(Decibels(file.Peak), -30, -1);
    });

    [Fact]
    public void Sounds_begin_and_end_in_silence_and_loops_join_without_a_click() => Assert.All(Under(""), file =>
    {
        var left = file.Left;
        if (!Sounds.Effect(file.Name).isLoop)
        {
            // The first and last eight samples must stay within a hundredth of full scale, or the
            // sound would start or stop with a click.
            Assert.InRange(left[..8].Concat(left[^8..]).Max(Math.Abs), 0f, 0.01f);
            return;
        }

        // The step across the seam is no steeper than the wave around it.
        var steepest = Math.Max(Steepest(left[..200]), Steepest(left[^200..]));
        // If the steepest step near the ends is 0.02, the seam may jump by 0.032. The constant
        // 0.002 leaves room for loops that are almost flat there.
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0f, 1.5f * steepest + 0.002f);
    });

    [Fact]
    public void Loudness_is_even_within_a_kind_and_music_lies_well_under_the_voice()
    {
        Assert.All(Under("voice/"), file => Assert.InRange(file.Average, -19.5, -17));
        Assert.All(Under("music/"), file => Assert.InRange(file.Average, -30.5, -28));
        Assert.All(Under("ambience/"), file => Assert.InRange(file.Average, -38, -34));
        // Except compares records by value, but their arrays by reference. It works because Under
        // hands out the same cached objects each time.
        var effects = Under("").Except([.. Under("voice/"), .. Under("music/"), .. Under("ambience/")]);
        // Short effects are judged by their loudest moment, as an average would sink with the
        // silence around them.
        Assert.All(effects, file => Assert.InRange(file.Loudest, -24, -15));
        Assert.All(Under("music/"), file => Assert.True(file.Left.Length >= 30 * Rate));
    }

    [Fact]
    public void Every_character_praises_and_encourages_in_both_languages()
    {
        foreach (var speaker in new[] { "furlo", "puppy", "owl", "rabbit" })
        {
            Assert.InRange(Sounds.Voice(speaker, "praise", "en").Length, 5, 20);
            Assert.InRange(Sounds.Voice(speaker, "encourage", "en").Length, 3, 20);
        }

        // The English names are rewritten to Russian ones, so a recording that is missing in
        // either language breaks the equality.
        Assert.Equal(
            Under("voice/en/").Select(file => file.Name.Replace("/en/", "/ru/")).Order(),
            Under("voice/ru/").Select(file => file.Name).Order());
    }

    [Theory]
    [InlineData("GameAudioVolume", "")]
    [InlineData("GameAudioMusicVolume", "ambience music")]
    [InlineData("UIVolume", "ui")]
    [InlineData("GameAudioFxVolume", "fishing voice")]
    public void Each_mixer_parameter_silences_its_own_sounds_and_the_scene_fade_silences_all(string parameter, string folders)
    {
        string[] names = ["ambience/island", "fishing/splash", "music/water", "ui/press", "voice/ru/owl/praise-1"];

        GameMixer.Current.Mixer.SetDecibels(parameter, Mixer.SilentDecibels);

        var silent = names.Where(name => Sounds.Effect(name).output!.Gain == 0f);
        // The first part of a name is looked up in the row's folder list: "voice/ru/owl/praise-1"
        // counts as "voice". The first row expects all five names.
        Assert.Equal(names.Where(name => folders == "" || folders.Contains(name.Split('/')[0])), silent);
    }

    private static SoundFile[] Under(string folder)
    {
        SoundFile[] files = [.. Files.Value.Where(file => file.Name.StartsWith(folder))];
        // Assert.All passes on an empty list, so without this check a renamed folder would go
        // unnoticed.
        Assert.NotEmpty(files);
        return files;
    }

    private static double Decibels(double gain) => 20 * Math.Log10(gain);

    private static float Steepest(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    private sealed record SoundFile(string Name, float[] Left, float Peak, double Average, double Loudest)
    {
        /// <summary>
        /// The number of samples in 50 ms, the span over which the loudest moment is measured.
        /// </summary>
        private const int Moment = Rate / 20;

        public static SoundFile Read(string path)
        {
            using var reader = new VorbisReader(ContentFolder.Shipped.Open(path));
            var samples = new float[reader.TotalSamples * reader.Channels];
            // ReadSamples counts the values of all channels together, so dividing by the channels
            // gives the length of one. Channels are interleaved, hence the stride in the loop.
            var left = new float[reader.ReadSamples(samples) / reader.Channels];
            double total = 0, window = 0, loudest = 0;
            for (var i = 0; i < left.Length; i++)
            {
                left[i] = samples[i * reader.Channels];
                total += left[i] * left[i];
                // A sliding sum: the newest square comes in and the one from 50 ms earlier goes
                // out. Until the window is full there is nothing to take away.
                window += left[i] * left[i] - (i >= Moment ? left[i - Moment] * left[i - Moment] : 0);
                loudest = Math.Max(loudest, window);
            }

            // The peak covers all channels and both signs, the averages the left one alone. The
            // loudest sum is divided by the full window, so a sound shorter than 50 ms counts as
            // if silence followed it.
            return new(path["audio/".Length..^".ogg".Length], left, Math.Max(samples.Max(), -samples.Min()),
                Decibels(Math.Sqrt(total / left.Length)), Decibels(Math.Sqrt(loudest / Moment)));
        }

        /// <summary>
        /// Names the sound in a failed assertion, where a record would otherwise print its fields.
        /// </summary>
        public override string ToString() => Name;
    }
}
