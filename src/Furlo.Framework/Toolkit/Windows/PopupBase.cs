namespace Pelko.UI;

/// <summary>The answer that a popup was given.</summary>
public enum PopupResult
{
    None,
    Cancel,
    Yes,
    No,
}

public delegate void OnPopupResultDelegate(PopupResult result);

/// <summary>The key under which a kind of popup is asked for.</summary>
public sealed class PopupType : Asset;

/// <summary>Makes the canvas button on its object one of a popup's answers.</summary>
public sealed class PopupButton : Component
{
    public PopupResult clickResult;

    public event OnPopupResultDelegate? onResult;

    public bool interactable { get => Button.Interactable; set => Button.Interactable = value; }

    private Button Button => field ??= RequireComponent<Button>();

    public void Initialize() => Button.Clicked += () => onResult?.Invoke(clickResult);
}

/// <summary>A window with a question. Its answer buttons are on only while the answer is awaited.</summary>
public class PopupBase : WindowBase
{
    public required PopupType _type;
    public required Label mainTextMesh;
    public Label? addTextMesh;
    public List<PopupButton> _buttons = [];

    private EventAwaiters _eventAwaiters = null!;
    private PopupResult _result;

    [Inject]
    public void Construct(EventAwaiters eventAwaiters) => _eventAwaiters = eventAwaiters;

    /// <summary>An empty second text leaves the second label as it is.</summary>
    public void InitView(string mainText, string addText = "")
    {
        mainTextMesh.Text = mainText;
        if (!string.IsNullOrEmpty(addText))
            addTextMesh?.Text = addText;
    }

    /// <summary>Switches the answer buttons. Not an override: those must not follow the window's animations.</summary>
    public new void SetInteractable(bool value) => _buttons.ForEach(button => button.interactable = value);

    public async Promise<PopupResult> AwaitResult()
    {
        SetInteractable(true);
        await _eventAwaiters.Enqueue(this).State!;
        return _result;
    }

    public void CloseWithResult(PopupResult result)
    {
        SetInteractable(false);
        _result = result;
        _eventAwaiters.Invoke(this);
    }

    public override void Close() => CloseWithResult(PopupResult.Cancel);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        foreach (var button in _buttons)
        {
            button.Initialize();
            button.onResult += CloseWithResult;
        }

        SetInteractable(false);
    }
}
