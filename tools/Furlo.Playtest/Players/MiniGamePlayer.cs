namespace Furlo.Playtest;

/// <summary>Plays one mini-game to its end, from whatever state it is in. Each game's player only has to answer.</summary>
public abstract class MiniGamePlayer
{
    /// <summary>Seconds between two looks at the screen.</summary>
    private const float Glance = 0.2f;

    private const float LongestGame = 900f;

    private readonly HashSet<string> _moments = [];

    /// <summary>The path of the scene that it can play.</summary>
    public abstract string Scene { get; }

    /// <summary>A fresh player for a scene, or null if that is no mini-game.</summary>
    public static MiniGamePlayer? For(string scene) => Routine.Instances<MiniGamePlayer>().SingleOrDefault(player => player.Scene == scene);

    /// <summary>Returns when the game has been won and its scene is gone.</summary>
    public void Win(RunningGame game)
    {
        game.WaitForScene(Scene);
        for (var deadline = Time.UnscaledNow + LongestGame; game.IsIn(Scene); game.Wait(Glance))
        {
            if (Time.UnscaledNow > deadline)
                throw game.Stuck($"played {Scene} for {LongestGame} s without winning");

            if (game.Find("WinWindow") is not null)
                Celebrate(game);
            else if (game.Find("No") is { CanBePressed: true } stay)
                game.Tap(stay);
            else
                TryToAnswer(game);
        }
    }

    /// <summary>Gives one answer if the screen offers the chance, and otherwise returns at once.</summary>
    protected abstract void TryToAnswer(RunningGame game);

    /// <summary>Waits, and takes a screenshot if it is the first moment of that name.</summary>
    protected void Watch(RunningGame game, string moment, float after = 0f)
    {
        game.Wait(after);
        if (_moments.Add(moment))
            game.Shot(moment);
    }

    private void Celebrate(RunningGame game)
    {
        Watch(game, "win", after: 1f);
        if (game.Find("Ok") is { CanBePressed: true } ok)
            game.TapEagerly(ok);
        game.WaitUntil("the game to end", () => !game.IsIn(Scene));
    }
}
