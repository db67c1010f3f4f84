/*
 * Follows the opening of the game step by step, taking a picture at each stage, and ends by
 * checking that the first run was stored. The waits are timed from the jingle, so changing one
 * shifts the later pictures.
 */
using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Watches the start of the game: the logo with its jingle, the clouds, the transition, then the map.</summary>
public sealed class SplashPlay : Play
{
    private const int LogoLetters = 5;

    protected override void Script(RunningGame game)
    {
        var heard = game.Host.WatchSounds();
        game.WaitUntil("the jingle", () => heard.Contains("splash/jingle"), timeout: 2f);
        game.Wait(1.2f);
        game.Shot("cheer");
        game.Wait(1.3f);
        // No further time is allowed: about 2.5 seconds after the jingle all five letters must
        // already be there.
        game.WaitUntil("the whole logo", () => game.Sprites("splash/logo-").Count == LogoLetters, timeout: 0f);
        game.Shot("logo");

        game.WaitUntil("the clouds", () => game.Sprites("transition/cloud-bank").Count > 0);
        game.Wait(0.15f);
        game.Shot("clouds");

        // Looks for the loaded scene rather than waiting to arrive in it, as the transition still
        // covers it.
        game.WaitUntil("the map to load behind the transition", () => SceneManager.Find(ScenePaths.Map) is not null);
        game.Wait(0.5f);
        game.Shot("transition");
        if (game.Options.Mistakes)
            game.DoubleTap(Screen.Size / 2);

        game.WaitForScene(ScenePaths.Map);
        if (!game.Stored<UserProgress>().languageAutoSelected)
            throw game.Stuck("the first run was not stored");
    }
}
