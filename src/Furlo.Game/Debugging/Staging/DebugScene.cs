/*
 * Lays out a grid of buttons that change stored progress, win games or open other scenes, with a
 * home button and the debug console beside it. Build makes the backdrop and the board first, then
 * fills the grid group by group. The buttons get their actions in three ways: Leads subscribes a
 * scene change, AddJump and the console button subscribe a component's ButtonOnClick, and the
 * finishers subscribe themselves.
 */
using Furlo.Staging;
using GameMap;
using MiniGames.Games.Trainer;
using Onboarding.Staging;
using Tivra.Game.Scenes;

namespace Common.Staging;

/// <summary>A board of shortcuts for developers and testers. Its words are not translated. Sizes are in pixels.</summary>
internal sealed class DebugScene : GameScene
{
    private const int Columns = 4;
    private const int HalfWay = 18;

    private static readonly Vector2 Size = new(1140, 620);
    /// <summary>
    /// Four cells of 256 and three gaps of 6 make 1042 pixels, which fits the board's 1140.
    /// </summary>
    private static readonly Vector2 Cell = new(256, Buttons.WideHeight);

    protected override void Build(SceneBuilder scene)
    {
        WorldCamera.Add(scene);
        Lawn.Add(scene);
        var screen = scene.AddCanvas("Debug").SceneObject;
        var board = Windows.Frame(screen, Size, new(0, -14));
        Windows.Ribbon(board, term: "", width: 420).Text = "Debug";
        Leads(Buttons.Round(board, "home", Palette.Sun).Anchored(Anchors.TopLeft, new(26, -24)), ScenePaths.Map);

        var grid = board.AddRect("Shortcuts", Size, new(0, -14));
        grid.With(new GridLayout { Columns = Columns, Cell = Cell, Spacing = new(6, 6) });
        AddLevelJumps(grid);
        AddFinishers(grid);
        AddScenes(grid);

        var console = AddButton(grid, "Console", Palette.Wood);
        console.Clicked += console.With(new ConsoleButton()).ButtonOnClick;
        ConsoleWindow.Add(scene);
    }

    private static void AddScenes(SceneObject grid)
    {
        Leads(AddButton(grid, "Onboarding", Palette.Violet), ScenePaths.Onboarding);
        Leads(AddButton(grid, "Animations", Palette.Violet), ScenePaths.AnimationPlayer);
        Leads(AddButton(grid, "Quality", Palette.Violet), ScenePaths.Quality);
        Leads(AddButton(grid, "Tile menu", Palette.Violet), ScenePaths.TileMenu);
        Leads(AddButton(grid, "Pointer test", Palette.Leaf), ScenePaths.PointerTest);
        Leads(AddButton(grid, "Dialog test", Palette.Leaf), ScenePaths.DialogTest);
        Leads(AddButton(grid, "Promise test", Palette.Leaf), ScenePaths.PromiseTest);
        Leads(AddButton(grid, "Event bus test", Palette.Leaf), ScenePaths.EventBusTest);
        Leads(AddButton(grid, "Feed test", Palette.Leaf), ScenePaths.FeedTest);
    }

    private static void AddLevelJumps(SceneObject grid)
    {
        // The index is also the count of rewards granted: 18 grants those of levels 0 to 17 and
        // unlocks index 18. The first button leaves it at 0, which clears the rewards and grants
        // none.
        var map = Levels.Map;
        AddJump(grid, "Back to level 1", new DebugLevelUnlockButton { _gameMapModel = map });
        AddJump(grid, "Open half", new DebugLevelUnlockButton { _gameMapModel = map, _levelsIndexToUnlock = HalfWay });
        AddJump(grid, "Open all", new DebugLevelUnlockButton { _gameMapModel = map, _levelsIndexToUnlock = Levels.Count });
        AddJump(grid, "Place all", new DebugRewardButton { _gameMapModel = map, _levelsIndexToUnlock = Levels.Count });
    }

    private static void AddFinishers(SceneObject grid)
    {
        // These components subscribe to the Button on their own object in OnCreate, so adding a
        // handler here as well would run the action twice.
        AddButton(grid, "Win a game", Palette.Fox).With(new CompleteGameButton { _emptyGame = new(ScenePaths.EmptyGame) });
        AddButton(grid, "Win a digit", Palette.Fox).With(new CompleteTrainerButton { _emptyGame = new(ScenePaths.EmptyTrainer) });
        AddButton(grid, "Last item", Palette.Fox).With(new LastItemButton());
        AddButton(grid, "Last bone", Palette.Fox).With(new LastPartButton());
    }

    private static void AddJump(SceneObject grid, string text, DebugLevelButton jump)
    {
        var button = AddButton(grid, text, Palette.Teal);
        button.Clicked += button.With(jump).ButtonOnClick;
    }

    /// <summary>
    /// The loader is resolved at the click, not while the scene is being built.
    /// </summary>
    public static void Leads(Button button, string scene) =>
        button.Clicked += () => SceneManager.ProjectContainer.Resolve<IScenesLoader>().LoadScene(scene);

    public static Button AddButton(SceneObject grid, string text, Color color)
    {
        // With no term given, the text is written straight into the label that the button comes
        // with.
        var button = Buttons.Wide(grid, term: null, color, width: Cell.X).Named(text);
        var label = button.GetComponentInChildren<Label>()!;
        (label.Text, label.FontSize) = (text, 26f);
        return button;
    }
}
