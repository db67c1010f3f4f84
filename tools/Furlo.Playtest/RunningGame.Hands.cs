namespace Furlo.Playtest;

// What the player does, all through the ordinary pointer and keyboard. Points are screen pixels, y up.
public sealed partial class RunningGame
{
    private const double SlipChance = 1 / 3.0;
    private const float DoubleTapGap = 0.1f;

    /// <summary>A control has settled when it moves by less than this share of its height in a frame.</summary>
    private const float SettledShare = 0.1f;

    /// <summary>Drags across a drop-down list, far more than any list needs to show all its options.</summary>
    private const int MostDrags = 30;

    private bool _hasSlipped;

    /// <summary>
    /// Whether to get this one wrong: never in a run without mistakes; otherwise the first time, and then one time in three.
    /// </summary>
    public bool Slips()
    {
        var slips = Options.Mistakes && (!_hasSlipped || Dice.NextDouble() < SlipChance);
        _hasSlipped |= slips;
        return slips;
    }

    public void Tap(Vector2 point) => Host.Tap(point);

    public void Tap(Seen thing) => Tap(thing.Position);

    /// <summary>Waits until an object of this name can be pressed, and taps it.</summary>
    public void Tap(string name)
    {
        // A button that is still popping in would slip from under the finger between the press and the release.
        var before = WaitToPress(name, () => FindAll(name));
        Tap(WaitFor($"{name} to settle", () =>
        {
            var last = before;
            Host.Step();
            before = WaitToPress(name, () => FindAll(name));
            return Vector2.Distance(last.Position, before.Position) < before.Area.Size.Y * SettledShare ? before : null;
        }));
    }

    /// <summary>Waits until one of the candidates can be pressed, and gives back the frontmost such.</summary>
    public Seen WaitToPress(string what, Func<IEnumerable<Seen>> candidates, float timeout = Patience) =>
        WaitFor($"a chance to press {what}", () => candidates().LastOrDefault(thing => thing.CanBePressed), timeout);

    public void DoubleTap(Vector2 point)
    {
        Tap(point);
        Wait(DoubleTapGap);
        Tap(point);
    }

    public void DoubleTap(Seen thing) => DoubleTap(thing.Position);

    /// <summary>A tap, which in a run with mistakes is now and then an impatient double one.</summary>
    public void TapEagerly(Seen thing)
    {
        if (Options.Mistakes && Dice.NextDouble() < SlipChance)
            DoubleTap(thing);
        else
            Tap(thing);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Host.Drag(from, to, seconds);

    public void Drag(Seen thing, Seen onto, float seconds = 0.3f) => Drag(thing.Position, onto.Position, seconds);

    /// <summary>
    /// Taps an option of the drop-down list that is open. A list with more options than room shows some of them: it
    /// is dragged a row at a time towards its end, and back from the end, until the option is among them.
    /// </summary>
    public void TapInList(string option)
    {
        var towardsEnd = true;
        for (var drags = 0; !FindAll("Row").Exists(row => row.Text == option); drags++)
        {
            var rows = FindAll("Row");
            if (drags == MostDrags || rows.Count == 0)
                throw Stuck($"\"{option}\" is not in the list");

            var (middle, step) = (rows[rows.Count / 2].Position, new Vector2(0, rows.Max(row => row.Area.Height)));
            Drag(middle, towardsEnd ? middle + step : middle - step);
            Wait(0.5f);
            towardsEnd ^= FindAll("Row").Select(row => row.Text).SequenceEqual(rows.Select(row => row.Text));
        }

        Tap(WaitToPress(option, () => FindAll("Row").Where(row => row.Text == option)));
    }

    /// <summary>Types into the selected field, a character a frame.</summary>
    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value == '\n')
                Host.Key(Key.Enter);
            else
                Host.Type(character.ToString());
        }
    }
}
