/*
 * Builds the two stations with typed answers from one common stage. AddStage creates the board,
 * the input box and the banner, wires the common cut scenes and returns board and input.
 * AddMultiply and AddDivide then differ only in the installer that receives these two, the game
 * component and its title.
 */
namespace MiniGames.Games.Trainer.Staging;

/// <summary>The stations at which a product or a quotient is typed.</summary>
internal static class SimpleStations
{
    public static void AddMultiply(Station station)
    {
        var (board, input) = AddStage(station);
        station.Root.With(new TrainerGameSimpleMulInstaller { _quadBox = board.Box, _inputBox = input });
        station.Root.With(new TrainerGameSimpleMul { _title = new("trainer.multiply"), _transitionPositions = station.Stop });
    }

    public static void AddDivide(Station station)
    {
        var (board, input) = AddStage(station);
        station.Root.With(new TrainerGameSimpleDivInstaller { _quadBox = board.Box, _inputBox = input });
        station.Root.With(new TrainerGameSimpleDiv { _title = new("trainer.divide"), _transitionPositions = station.Stop });
    }

    private static (Board, InputBox) AddStage(Station station)
    {
        var (board, input) = (Board.Add(station.Root), TypedAnswers.Add(station.Root));
        var banner = new Banner(station, at: new(7.6f, 0f), fontSize: 2.3f);
        // The question types out, stays for a moment and is then handed over; a wrong answer uses
        // the banner's retry clip instead.
        station.AddCutScene(CutSceneNames.Intro, banner.TypeOut(0.6f).Wait(0.4f).Then(banner.HandOver()));
        station.AddCutScene(CutSceneNames.Incorrect, banner.Retry());

        var scenes = station.CutScenes;
        scenes.With(new CommonCutScenesItemsInstaller
        {
            _animator = station.Animator,
            _text = banner.Text,
            _equationQuestionTrigger = banner.Question,
            _result = Flights.AddResultOutro(station, banner),
        });
        scenes.With(new CommonCutScenesInstaller
        {
            _cutSceneIntro = scenes.With(new CommonIntro()),
            _cutSceneIncorrect = scenes.With(new CommonIncorrect()),
            _cutSceneOutro = scenes.With(new CommonOutro()),
            _cutSceneCancel = station.AddRests(TypedAnswers.Asking(input)),
        });
        return (board, input);
    }
}
