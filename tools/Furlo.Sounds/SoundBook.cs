namespace Furlo.Sounds;

/// <summary>The sounds of one feature. Every class that implements this is found by itself.</summary>
internal interface IRecipes
{
    void AddTo(SoundBook book);
}

/// <summary>One file to make: its name under content/audio, and how to render its channels.</summary>
internal sealed record Recipe(string Name, Func<Sound[]> Render);

/// <summary>Collects recipes and brings each to the level of its kind, so that a recipe never deals with loudness.</summary>
internal sealed class SoundBook
{
    // Effects are levelled by their loudest moment, the rest by their average.
    private const double EffectDecibels = -16;
    private const double QuietEffectDecibels = -22;
    private const double VoiceDecibels = -18;
    private const double MusicDecibels = -29;
    private const double AmbienceDecibels = -36;
    private const double PeakDecibels = -3;
    private const double EffectRoom = 0.12;

    private readonly List<Recipe> _recipes = [];

    public static IReadOnlyList<Recipe> Collect()
    {
        var book = new SoundBook();
        foreach (var type in typeof(SoundBook).Assembly.GetTypes().Where(t => t.IsClass && t.IsAssignableTo(typeof(IRecipes))))
            ((IRecipes)Activator.CreateInstance(type)!).AddTo(book);
        return book._recipes;
    }

    /// <summary>A short sound. Make it quiet if it is heard many times a second, or only accompanies a movement.</summary>
    public void Effect(string name, Func<Sound> make, bool quiet = false) => _recipes.Add(new(name, () =>
    {
        var sound = make().HighPass(60).InRoom(EffectRoom).Trimmed();
        return [Levelled(sound, sound.Loudest, quiet ? QuietEffectDecibels : EffectDecibels)];
    }));

    /// <summary>An effect that repeats without a seam: whatever rings past its length is heard at its start.</summary>
    public void Loop(string name, double seconds, Func<Sound> make) => _recipes.Add(new(name + "-loop", () =>
    {
        var sound = make().HighPass(60).InRoom(EffectRoom).Looped(seconds);
        return [Levelled(sound, sound.Loudest, QuietEffectDecibels)];
    }));

    /// <summary>A loop that lies under the music.</summary>
    public void Ambience(string name, double seconds, Func<Sound> make) => _recipes.Add(new("ambience/" + name, () =>
    {
        var sound = make().HighPass(60).Looped(seconds);
        return [Levelled(sound, sound.Average, AmbienceDecibels)];
    }));

    public void Music(string name, Func<Sound[]> make) => _recipes.Add(new("music/" + name, () =>
    {
        var channels = make();
        var average = channels.Average(channel => channel.Average);
        return [.. channels.Select(channel => Levelled(channel, average, MusicDecibels))];
    }));

    /// <summary>Numbered lines of one kind in both languages. A "+" before a Russian vowel stresses it.</summary>
    public void Voice(Speaker speaker, string kind, params (string English, string Russian)[] lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            AddLine($"voice/en/{speaker.Name}/{kind}-{index + 1}", () => speaker.SayInEnglish(line.English));
            AddLine($"voice/ru/{speaker.Name}/{kind}-{index + 1}", () => speaker.SayInRussian(line.Russian));
        }
    }

    private void AddLine(string name, Func<Sound> say) => _recipes.Add(new(name, () =>
    {
        var sound = say().Trimmed(belowPeak: -42);
        return [Levelled(sound, sound.Average, VoiceDecibels)];
    }));

    private static Sound Levelled(Sound sound, double measured, double decibels) =>
        sound.Times(Decibels.ToGain(decibels) / measured).Softened(Decibels.ToGain(PeakDecibels));
}
