using System.Text;
using Tivra.Core;
using Tivra.Game.AnimatorHelpers;

namespace MiniGames.Games.Trainer;

/// <summary>One character of the typed line.</summary>
public sealed class CutSceneTextChar(string value, TaskEditCharType type)
{
    /// <summary>Set once it has been shown in full.</summary>
    public bool isVisible;

    public string value { get; } = value;

    public TaskEditCharType type { get; } = type;
}

/// <summary>Swaps the typed line above it for other characters when a clip enables it.</summary>
public sealed class CutSceneSetTextTrigger : EventTrigger<IEnumerable<TaskEditChar>>;

/// <summary>Marks the stroke that crosses out the equals sign of a wrong answer.</summary>
public sealed class CutSceneSlash : Component;

/// <summary>Types a task out on the label of its object, and knows where its addends and its equals sign stand.</summary>
public class CutSceneText : CutSceneMarkup
{
    /// <summary>The typed share of the line, from 0 to 1; clips drive it.</summary>
    public float _textAmount = 1f;

    /// <summary>How many characters are always shown in full.</summary>
    public int _minLimit = 1;

    public required Transform _slash;
    public MoveTrigger? _move;
    public MoveTrigger? _moveBack;

    private readonly List<CutSceneTextChar> _texts = [];
    private readonly StringBuilder _builder = new();
    private readonly List<Bounds> _taskCharacterPositions = [];
    private Bounds _taskEqualPosition;
    private Vector3 _origin;

    public event Action<CutSceneTextChar>? showChar;

    private Label Label => RequireComponent<Label>();

    public void SetText(IEnumerable<TaskEditChar> value)
    {
        _texts.Clear();
        _texts.AddRange(value.Select(character => new CutSceneTextChar(character.value, character.type)));
    }

    /// <summary>The world bounds of a task digit, counting only those.</summary>
    public Bounds GetTaskCharactersPosition(int index, Bounds defaultPosition) =>
        index >= 0 && index < _taskCharacterPositions.Count ? _taskCharacterPositions[index] : defaultPosition;

    public void CacheOrigin() => _origin = Transform.Position;

    public void InitMove(Vector3 inputPosition) => InitMove(inputPosition, inputPosition);

    public void InitMove(Vector3 startPosition, Vector3 inputPosition)
    {
        Transform.Position = startPosition;
        _moveBack?.SetTarget(inputPosition);
        _move?.SetTarget(_origin);
    }

    /// <summary>Another way to reveal the line: every character keeps its room, and those not yet typed are not drawn.</summary>
    public void UpdateTextInfoAmount() =>
        Label.VisibleCharacters = Math.Max(_minLimit, (int)(_textAmount * Label.Characters.Count));

    protected virtual void OnShowChar(CutSceneTextChar sender) => showChar?.Invoke(sender);

    protected override void OnCreate()
    {
        foreach (var swap in GetComponentsInChildren<CutSceneSetTextTrigger>())
            swap.trigger += TriggerOnTrigger;
    }

    protected override void OnLateUpdate()
    {
        UpdateTextAmount();
        UpdatePositions();
        _slash.SetX(_taskEqualPosition.Center.X);
    }

    private void TriggerOnTrigger(IEnumerable<TaskEditChar> value) => SetText(value);

    private void UpdateTextAmount()
    {
        var typed = _textAmount * _texts.Count;
        var full = Math.Max(_minLimit, (int)typed);
        _builder.Clear();
        foreach (var character in _texts.Take(full))
        {
            Append(_builder, character.value, character.type);
            if (character.isVisible)
                continue;

            character.isVisible = true;
            OnShowChar(character);
        }

        if (typed > full && full < _texts.Count)
            Append(_builder, _texts[full].value, _texts[full].type, grown: typed - full);
        Label.Text = _builder.ToString();
    }

    private void UpdatePositions()
    {
        _taskCharacterPositions.Clear();
        _taskEqualPosition = default;
        foreach (var (character, shown) in _texts.Zip(Label.Characters))
        {
            var bounds = Bounds.FromMinMax(
                Transform.TransformPoint(shown.BottomLeft.ToVector3()), Transform.TransformPoint(shown.TopRight.ToVector3()));
            if (character.type == TaskEditCharType.Equal)
                _taskEqualPosition = bounds;
            else if (character.type == TaskEditCharType.TaskDigit)
                _taskCharacterPositions.Add(bounds);
        }
    }
}
