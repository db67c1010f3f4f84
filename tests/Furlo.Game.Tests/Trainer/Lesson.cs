using DataModels.UserData;

namespace Furlo.Game.Tests.Trainer;

/// <summary>Steps that the trainer's tests share.</summary>
internal static class Lesson
{
    /// <summary>The real game, waiting for the first answer at a station of a digit's track.</summary>
    public static RunningGame At(int digit, int station)
    {
        var game = new RunningGame(new PlayOptions().AtStation(digit, station));
        TrainerPlayer.WaitForTask(game);
        return game;
    }

    extension(RunningGame game)
    {
        public string Title => game.Find("Title")?.Text ?? "";

        public UserTrainProgress Track => game.Stored<UserProgress>().selected;

        /// <summary>Answers, and waits until the answer has been taken.</summary>
        public void Answer(bool right = true)
        {
            TrainerPlayer.Answer(game, right);
            game.Wait(0.3f);
        }

        public void AnswerAndGoOn(bool right = true)
        {
            game.Answer(right);
            TrainerPlayer.WaitForTask(game);
        }

        public void Press(string button)
        {
            game.Tap(button);
            game.Wait(0.5f);
            TrainerPlayer.WaitForTask(game);
        }

        /// <summary>Answers right, skipping every cut scene, until the stored progress moves.</summary>
        /// <returns>The number of answers that it took.</returns>
        public int FinishStation()
        {
            var (before, answers) = (game.Track, 0);
            for (var deadline = Time.UnscaledNow + 200; game.Track.Equals(before); game.Wait(0.25f))
            {
                if (Time.UnscaledNow > deadline)
                    throw game.Stuck("the station cannot be finished");

                if (game.Find("skip") is { CanBePressed: true } skip)
                {
                    game.Tap(skip);
                }
                else if (TrainerPlayer.Offered(game).Count > 0)
                {
                    TrainerPlayer.WaitForTask(game);
                    game.Answer();
                    answers++;
                }
            }

            return answers;
        }
    }
}
