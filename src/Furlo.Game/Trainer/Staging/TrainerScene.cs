/*
 * Defines the trainer scenes as a fixed table in which each entry pairs a path with the two games
 * in the middle of its trail. Register makes the entries known to the scene manager, and PathFor
 * picks one by digit. Build then assembles a scene: frame, music, forest, walker, HUD and
 * installer first, then the track with its scenario, and finally the stations along that track.
 */
using DataModels;
using Furlo.Staging;
using MiniGames.Core;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>A forest trail of four stations: star groups, two games that suit the digits, and the owl's exam.</summary>
internal sealed class TrainerScene(string path, Action<Station> secondGame, Action<Station> thirdGame) : GameScene
{
    private const float FurloScale = 0.92f;
    private const int CharacterOrder = 2;

    /// <summary>The scenes for the digits 2 and 3, for 4 to 6, and for 7 to 9.</summary>
    private static readonly TrainerScene[] All =
    [
        new(ScenePaths.TrainerLowDigits, CardStations.AddFillTable, SimpleStations.AddMultiply),
        new(ScenePaths.TrainerMiddleDigits, CardStations.AddDifferentNumbers, SimpleStations.AddMultiply),
        new(ScenePaths.TrainerHighDigits, CardStations.AddMultipleChoice, SimpleStations.AddDivide),
    ];

    private string Path => path;

    public static void Register() => Array.ForEach(All, scene => SceneManager.Register(scene.Path, scene));

    /// <summary>
    /// Digit 3 gives entry 0, digit 4 entry 1 and digit 7 entry 2. Values outside 2 to 9 fall into
    /// the first or last entry and do not throw, so the indexes here must match the order of All.
    /// </summary>
    public static string PathFor(int digit) => All[digit switch { <= 3 => 0, <= 6 => 1, _ => 2 }].Path;

    public static GameModel Describe(string path) =>
        Assets.Get(path, () => new GameModel { id = path, scene = new(path), gameType = GameType.Trainer });

    protected override void Build(SceneBuilder scene)
    {
        var frame = GameFrame.Add(scene, Describe(path));
        Music.Add(scene, "forest");
        Forest.AddDistance(frame.Carrier.SceneObject);
        AddFurlo(scene);
        TrainerHud.Add(frame.Hud);
        scene.With(new TrainerInstaller
        {
            _tutor = TutorWindow.Add(scene),
            _tutorialController = scene.Add("Tutorial").With(new TutorialController()),
        });

        var track = AddTrack(scene);
        // The position in this array is the station's index on the track. For digit 8 the order is
        // addition, multiple choice, division, exam.
        Action<Station>[] games = [AdditionStation.Add, secondGame, thirdGame, ExamStation.Add];
        foreach (var (index, addGame) in games.Index())
            addGame(Station.Add(track, index));
    }

    private static SceneObject AddTrack(SceneBuilder scene)
    {
        var track = scene.Add("Track");
        // The scenario is bound by its interface, so that other code can ask for IGameScenario
        // without naming this class.
        track.With(new TrainerScenario()).BindAs<IGameScenario>();
        // The three transitions are components on the track itself, each handed to the scenario
        // that chooses among them.
        track.With(new TrainerConsistentScenario
        {
            transitionLong = track.With(new TrainerLongTransition { _duration = 3.5f }),
            transitionShort = track.With(new TrainerShortTransition { _cameraMoveDuration = 1f, _characterMoveDuration = 1f }),
            transitionCamera = track.With(new TrainerCameraTransition()),
        });
        return track;
    }

    private static void AddFurlo(SceneBuilder scene)
    {
        // He starts at the walker's place relative to Station.Middle. The "Glance" transform is
        // assigned to both the eyes and the character, so moving that one target steers his gaze.
        var furlo = Cast.Furlo(scene, at: Station.Middle + Station.WalkerAt, animations: actor => new TrainerCharacter
        {
            _animator = actor.Animator,
            _characterSay = actor.Say,
            _watchIt = actor.Root.Add("Work", new(12f, 6f)).Transform,
            _eyesTarget = actor.Eyes._target = actor.Root.Add("Glance").Transform,

            // He is drawn flat, and would vanish if he turned.
            _idleAngle = 0f,
            _walkAngle = 0f,
        });
        furlo.Scaled(FurloScale).Sorted(CharacterOrder);
        // Tying the sound to the Walk state keeps the steps in time with the animation, with no
        // call needed from the code that moves him.
        furlo.Graph.Attach(Actor.Walk, new Footsteps(furlo.Root.AddSoundWhileEnabled("trainer/steps-loop")));
        ((TrainerCharacter)furlo.Animations).Bind(TrainerCharacterBindings.kid);
    }

    /// <summary>
    /// Enables the looping sound on entering a state and disables it on leaving, so the loop lasts
    /// exactly as long as the state.
    /// </summary>
    private sealed class Footsteps(Component sound) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => sound.Enabled = true;

        public override void OnExit(Animator animator) => sound.Enabled = false;
    }
}
