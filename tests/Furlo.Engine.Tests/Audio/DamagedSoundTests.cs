namespace Furlo.Engine.Tests.Audio;

/// <summary>A copy of the game whose sound file was cut short, as by a full disk or a stick pulled out.</summary>
public sealed class DamagedSoundTests : IDisposable
{
    private const string Music = "music/map";
    private const int KeptBytes = 1024;

    private readonly TemporaryFolder _content = new();
    private readonly WindowlessHost _host;

    public DamagedSoundTests()
    {
        var path = $"audio/{Music}.ogg";
        Directory.CreateDirectory(Path.GetDirectoryName(_content[path])!);
        File.WriteAllBytes(_content[path], ContentFolder.Shipped.ReadBytes(path)[..KeptBytes]);
        _host = new WindowlessHost(new WindowlessOptions { Content = new ContentFolder(_content.Path) });
    }

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_sound_that_cannot_be_read_is_one_error_line_that_names_it()
    {
        _host.Load(scene => scene.Add("Music").With(new Player()).With(new SoundSource
        {
            Clip = AudioClip.Load(Music),
            Loop = true,
        }));

        _host.Step(3);

        var error = Assert.Single(_host.TakeErrors());
        Assert.Equal($"Error: Unreadable sound: audio/{Music}.ogg. Could not find Vorbis data to decode.", error.ToString());
    }

    /// <summary>Starts its neighbour as the map's music does.</summary>
    private sealed class Player : Component
    {
        protected override void OnStart() => GetComponent<SoundSource>()!.Play();
    }
}
