/*
 * Wins every mini-game at four difficulties: three with a single set of exercises and one with all
 * 22. The theory supplies names only, and the routine found by name plays the game and must itself
 * throw if it cannot win.
 */
namespace Furlo.Game.Tests.MiniGames;

public sealed class DifficultyTests
{
    private const string Widest =
        "add1,add2,add3,sub1,sub2,sub3,mul2,mul3,mul4,mul5,mul6,mul7,mul8,mul9,div2,div3,div4,div5,div6,div7,div8,div9";

    public static TheoryData<string, string> EveryGameAtTheExtremes
    {
        get
        {
            var cases = new TheoryData<string, string>();
            // Games are found through the routines, so a new mini-game routine joins with four
            // cases of its own.
            foreach (var play in Routine.All<MiniGamePlay>())
            {
                foreach (var set in (string[])["sub1", "mul2", "div9", Widest])
                    cases.Add(play.Name, set);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EveryGameAtTheExtremes))]
    public void A_game_can_be_won_at_the_narrowest_and_the_widest_difficulty_on_a_wide_screen(string play, string set) =>
        Routine.Named<Play>(play).Run(new PlayOptions { Seed = 3, Mistakes = true, Size = (2560, 1080), Difficulty = new(set) });
}
