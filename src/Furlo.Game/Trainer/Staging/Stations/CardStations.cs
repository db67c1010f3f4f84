/*
 * Builds three trainer stations that share one shape: a DropStage, a board, a set of cards and a
 * group of cut scenes. Each public method makes its DropStage first and hands it to AddStage,
 * which adds board and cards, registers the clips under the common state names and returns the
 * cancel cut scene. The method then adds its own pair of cut-scene installers and, last, the game
 * component on the station root. AddMultipleChoice also calls AddQuestion before AddStage, because
 * the question plate supplies the intro and asking clips.
 */
using Furlo.Staging;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The stations at which a card is dragged onto the board.</summary>
internal static class CardStations
{
    public static void AddFillTable(Station station)
    {
        var stage = new DropStage(station, cardFirst: false);
        // The board is kept here because this station marks its multipliers; the other two discard
        // it. The dealt card ends at Cards.Home, where the multiple-choice station deals to its
        // plate instead.
        var (board, cancel) = AddStage(station, stage, cards: 1, intro: stage.Deal(Cards.Home));
        board.MarkMultipliers();

        // The same cell and text go to both the incorrect and the outro cut scene, so a wrong and
        // a right answer act on one place on the board.
        var (scenes, animator, cell, text) = (station.CutScenes, station.Animator, stage.Cell, stage.CellText);
        scenes.With(new TrainerGameFillMulTableCutScenesItemsInstaller { _animator = animator, _stumpView = stage.Stump });
        scenes.With(new TrainerGameFillMulTableCutSceneInstaller
        {
            _cutSceneIntro = scenes.With(new FillMulTableCutSceneIntro()),
            _cutSceneIncorrect = scenes.With(new FillMulTableCutSceneIncorrect { _boxPosition = cell, _taskText = text }),
            _cutSceneOutro = scenes.With(new FillMulTableCutSceneOutro { _boxPosition = cell, _taskText = text }),
            _cutSceneCancel = cancel,
        });
        station.Root.With(new TrainerGameFillMulTable { _title = new("trainer.fill"), _transitionPositions = station.Stop });
    }

    public static void AddDifferentNumbers(Station station)
    {
        var stage = new DropStage(station, cardFirst: true);
        var (_, cancel) = AddStage(station, stage, cards: 1, intro: stage.Deal(Cards.Home));

        var (scenes, animator, cell, text) = (station.CutScenes, station.Animator, stage.Cell, stage.CellText);
        scenes.With(new TrainerMulByDiffCutScenesItemsInstaller { _animator = animator, _stumpView = stage.Stump });
        scenes.With(new TrainerMulByDiffCutScenesInstaller
        {
            _cutSceneIntro = scenes.With(new MulByDiffCutSceneIntro()),
            _cutSceneIncorrect = scenes.With(new MulByDiffCutSceneIncorrect { _boxPosition = cell, _resultText = text }),
            _cutSceneOutro = scenes.With(new MulByDiffCutSceneOutro { _boxPosition = cell, _resultText = text }),
            _cutSceneCancel = cancel,
        });
        station.Root.With(new TrainerGameMulByDiffNumbers { _title = new("trainer.match"), _transitionPositions = station.Stop });
    }

    public static void AddMultipleChoice(Station station)
    {
        var stage = new DropStage(station, cardFirst: false);
        // This has to run before AddStage, which takes both clips as arguments. The question label
        // is needed again below, for the intro cut scene.
        var (question, intro, asking) = AddQuestion(station, stage);
        var (_, cancel) = AddStage(station, stage, cards: 3, intro, asking);

        var (scenes, animator, cell, text) = (station.CutScenes, station.Animator, stage.Cell, stage.CellText);
        scenes.With(new TrainerMulByDiffMultipleChoiceCutScenesItemsInstaller { _animator = animator, _stumpView = stage.Stump });
        scenes.With(new TrainerMulByDiffMultipleChoiceCutScenesInstaller
        {
            _cutSceneIntro = scenes.With(new MulByDiffMultipleChoiceCutSceneIntro { _taskText = question }),
            _cutSceneIncorrect =
                scenes.With(new MulByDiffMultipleChoiceCutSceneIncorrect { _boxPosition = cell, _taskText = text }),
            _cutSceneOutro =
                scenes.With(new MulByDiffMultipleChoiceCutSceneOutro { _boxPosition = cell, _taskText = text }),
            _cutSceneCancel = cancel,
        });
        station.Root.With(new TrainerGameMulByDiffNumbersMultipleChoice
        {
            _title = new("trainer.choose"),
            _transitionPositions = station.Stop,
        });
    }

    /// <summary>
    /// Without an asking clip, an empty one is joined to the offered cards, so the rest while
    /// asking then shows just the cards.
    /// </summary>
    private static (Board, CommonCancel) AddStage(Station station, DropStage stage, int cards, Clip intro, Clip? asking = null)
    {
        var board = Board.Add(station.Root);
        var (set, offered) = Cards.Add(station.Root, board, cards);
        // The installer gets the box of the very board the cards were made for, so cards and drop
        // target belong together.
        station.Root.With(new TrainerGameDraggableCardsInstaller { _quadBox = board.Box, _draggableCards = set });

        station.AddCutScene(CutSceneNames.Intro, intro);
        station.AddCutScene(CutSceneNames.Incorrect, stage.Wrong());
        // Only the outro names a following state, because a right answer is what leads on to the
        // next station.
        station.AddCutScene(CutSceneNames.Outro, stage.Right(), then: CutSceneNames.Transition);
        return (board, station.AddRests(offered.With(asking ?? new Clip())));
    }

    /// <summary>The plate that stays up while a card is chosen. The dealt question mark lands on it.</summary>
    private static (Label Question, Clip Intro, Clip Asking) AddQuestion(Station station, DropStage stage)
    {
        var (plate, question) = DropStage.AddPlate(station, "Question", cardFirst: false);
        // The blank starts hidden while the intro deals a question mark to the same spot, and the
        // asking clip then switches it on in its place. It sits at SlotAt within the plate, which
        // is why the deal aims at PlateAt + SlotAt.
        var blank = plate.Add("Blank", DropStage.SlotAt).Inactive();
        Cards.AddFace(blank).Text = "?";

        var intro = Clips.PopIn(plate).Active(plate).With(stage.Deal(DropStage.PlateAt + DropStage.SlotAt));
        return (question, intro, Clips.Swell(plate, 1.04f).Active(plate).Active(blank));
    }
}
