namespace Furlo.Staging;

/// <summary>The run's mixer. The scene fade has a parameter above the three that mute, so that it never unmutes.</summary>
internal sealed class GameMixer
{
    private static readonly RunLocal<GameMixer> OfRun = new(() => new());

    private GameMixer()
    {
        var game = Mixer.AddGroup("Game", "GameAudioVolume");
        Music = Mixer.AddGroup("Music", "GameAudioMusicVolume", game);
        Effects = Mixer.AddGroup("Effects", "GameAudioFxVolume", game);
        Voice = Mixer.AddGroup("Voice", parent: Effects);
        Ui = Mixer.AddGroup("Ui", "UIVolume", game);
    }

    public static GameMixer Current => OfRun.Value;

    public Mixer Mixer { get; } = new();

    public MixerGroup Music { get; }

    public MixerGroup Effects { get; }

    public MixerGroup Voice { get; }

    public MixerGroup Ui { get; }
}
