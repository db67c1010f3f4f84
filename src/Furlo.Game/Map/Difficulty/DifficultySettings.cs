using DataModels.UserData;
using MiniGames.Core.UI;
using MiniGames.Games.Trainer;

namespace GameMap;

/// <summary>The answer of the difficulty window, which is always OK.</summary>
public sealed record DifficultySettingsResult(DialogResult dialogResult);

/// <summary>
/// The window in which a grown-up chooses what the games ask. The toggles edit working copies, which are stored when the
/// window closes; it refuses to once the last choice has been switched off.
/// </summary>
public sealed class DifficultySettings : Component, IDialog<DifficultySettingsResult>
{
    public const string BindingId = "DifficultySettings";
    public const string ErrorTrigger = "Error";
    public const float FlightSeconds = 0.75f;

    private const float FlightBend = 0.2f;

    public required Animator _windowAnimator;
    public required VisibleAnimation _visibleAnimation;

    /// <summary>The window flies out of this button, and back into it.</summary>
    public required Transform _buttonTransform;

    public required Button _closeButton;
    public required List<ToggleUI> _addToggleButtons;
    public required List<ToggleUI> _subToggleButtons;
    public required List<ToggleUI> _mulToggleButtons;
    public required List<ToggleUI> _divToggleButtons;
    public required SceneObject _errorText;

    [Inject] private readonly UserSettingsConfig _userSettings = null!;

    private bool[] _difficultyAdd = [];
    private bool[] _difficultySub = [];
    private bool[] _difficultyMul = [];
    private bool[] _difficultyDiv = [];
    private bool _closeLocked;
    private PromiseCompletionSource<int>? _completionSource;
    private List<PromiseCompletionSource<DifficultySettingsResult>> _callers = [];
    private readonly List<(ToggleUI Toggle, Action<bool> Listener)> _listeners = [];

    // The flights are in the parent's space, because the canvas moves through the world with the camera.
    private Vector3 ButtonPosition => Transform.Parent!.InverseTransformPoint(_buttonTransform.Position);

    /// <summary>A call during a showing shares that showing.</summary>
    public Promise<DifficultySettingsResult> ShowDialog()
    {
        var caller = new PromiseCompletionSource<DifficultySettingsResult>();
        _callers.Add(caller);
        if (_callers.Count == 1)
            SceneObject.Promise(Show);
        return caller.promise;
    }

    /// <summary>The toggles edit the working copies whenever the window is enabled, during its flights too.</summary>
    protected override void OnEnable()
    {
        Listen(_addToggleButtons, AddValueChanged);
        Listen(_subToggleButtons, SubValueChanged);
        Listen(_mulToggleButtons, MulValueChanged);
        Listen(_divToggleButtons, DivValueChanged);
        _closeButton.Clicked += CloseButtonClick;
    }

    protected override void OnDisable()
    {
        foreach (var (toggle, listener) in _listeners)
            toggle.onValueChanged -= listener;
        _listeners.Clear();
        _closeButton.Clicked -= CloseButtonClick;
    }

    private async Promise Show()
    {
        UpdateState();
        _visibleAnimation.visible = true;
        var (rest, start) = (Transform.LocalPosition, ButtonPosition);
        var bend = BendBetween(start, rest);
        Transform.LocalPosition = start;
        await Fly(bend, rest);

        await WaitForClosing();
        if (IsSettingValid())
            Store();

        _visibleAnimation.visible = false;
        await Fly(bend, ButtonPosition);
        Transform.LocalPosition = rest;

        // Cleared first: a caller resumes inside the call, and may ask again.
        (var answered, _callers) = (_callers, []);
        answered.ForEach(caller => caller.SetResult(new(DialogResult.OK)));
    }

    private async Promise WaitForClosing()
    {
        while (true)
        {
            _completionSource = new();
            await _completionSource.promise;
            _completionSource = null;
            if (!_closeLocked)
                return;
            _windowAnimator.SetTrigger(ErrorTrigger);
        }
    }

    // During a flight nothing waits for it.
    private void CloseButtonClick() => _completionSource?.SetResult(0);

    private void AddValueChanged(int index, bool value) => ValueChanged(_difficultyAdd, index, value);

    private void SubValueChanged(int index, bool value) => ValueChanged(_difficultySub, index, value);

    private void MulValueChanged(int index, bool value) => ValueChanged(_difficultyMul, index, value);

    private void DivValueChanged(int index, bool value) => ValueChanged(_difficultyDiv, index, value);

    private void ValueChanged(bool[] workingCopy, int index, bool value)
    {
        workingCopy[index] = value;
        LockClosing(!IsSettingValid());
    }

    private void Listen(List<ToggleUI> toggles, Action<int, bool> handler)
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            Action<bool> listener = value => handler(index, value);
            toggle.onValueChanged += listener;
            _listeners.Add((toggle, listener));
        }
    }

    private void UpdateState()
    {
        var stored = _userSettings.userData;
        _difficultyAdd = Present(stored.difficultyAdd, _addToggleButtons);
        _difficultySub = Present(stored.difficultySub, _subToggleButtons);
        _difficultyMul = Present(stored.difficultyMul, _mulToggleButtons);
        _difficultyDiv = Present(stored.difficultyDiv, _divToggleButtons);
        LockClosing(false);
    }

    private void Store()
    {
        var stored = _userSettings.userData;
        stored.difficultyAdd = [.. _difficultyAdd];
        stored.difficultySub = [.. _difficultySub];
        stored.difficultyMul = [.. _difficultyMul];
        stored.difficultyDiv = [.. _difficultyDiv];
        _userSettings.Save();
    }

    private bool IsSettingValid() =>
        _difficultyAdd.Concat(_difficultySub).Concat(_difficultyMul).Concat(_difficultyDiv).Contains(true);

    private void LockClosing(bool locked) => _errorText.Active = _closeLocked = locked;

    private Tween Fly(Vector3 through, Vector3 to) =>
        Transform.TweenLocalPath([through, to], FlightSeconds).WithEase(Ease.InOutQuad);

    /// <summary>Sets the toggles from the stored flags, and gives back a working copy with an entry for each toggle.</summary>
    private static bool[] Present(bool[] stored, List<ToggleUI> toggles)
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.isOn = stored.ElementAtOrDefault(index);
        return [.. toggles.Select(toggle => toggle.isOn)];
    }

    private static Vector3 BendBetween(Vector3 from, Vector3 to)
    {
        var middle = (from + to) / 2;
        var outward = middle == Vector3.Zero ? middle : Vector3.Normalize(middle);
        return middle + new Vector3(outward.Y, outward.X, outward.Z) * FlightBend * Vector3.Distance(from, to);
    }
}
