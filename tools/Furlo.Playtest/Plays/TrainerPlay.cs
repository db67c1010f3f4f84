/*
 * Plays a digit's track from the map's trainer menu to the end, then counts the lit crystals
 * against the number of stations. TrainerPlay holds the whole script, and the sealed classes below
 * give it the digits 2 to 9.
 */
namespace Furlo.Playtest;

/// <summary>Goes from the map through a digit's whole track, and finds its four crystals lit in the menu.</summary>
public abstract class TrainerPlay(int digit) : Play
{
    /// <summary>
    /// False for 2, 5 and 9, and true for 3, 4, 6, 7 and 8.
    /// </summary>
    public override bool RepeatsAnother => digit is not (2 or 5 or 9);

    protected override PlayOptions Prepare(PlayOptions options) => options.AtLevel(2);

    protected override void Script(RunningGame game)
    {
        TrainerMenuPlayer.OpenFromMap(game);
        TrainerMenuPlayer.Win(game, digit);
        game.Wait(1f);
        game.Shot("menu");
        if (TrainerMenuPlayer.Crystals(game, digit) != TrainerOptions.Stations)
            throw game.Stuck($"the crystals of {digit} are not all lit");
    }
}

public sealed class Trainer2Play() : TrainerPlay(2);

public sealed class Trainer3Play() : TrainerPlay(3);

public sealed class Trainer4Play() : TrainerPlay(4);

public sealed class Trainer5Play() : TrainerPlay(5);

public sealed class Trainer6Play() : TrainerPlay(6);

public sealed class Trainer7Play() : TrainerPlay(7);

public sealed class Trainer8Play() : TrainerPlay(8);

public sealed class Trainer9Play() : TrainerPlay(9);
