/*
 * Runs a popup from question to answer: it fills in the texts, has the window controller show it,
 * waits for the answer, has it hidden and returns the result. Popups made from the templates in
 * OnCreate are kept by type and move under _parentRoot for the time they are up. A popup handed in
 * by the caller stays where it is in the hierarchy.
 */
namespace Pelko.UI;

/// <summary>Asks questions through popups: its own, one of each type, or any that it is handed.</summary>
public sealed class PopupController : Component
{
    /// <summary>Where its own popups stand while they are shown.</summary>
    public required Transform _parentRoot;
    public Template<PopupBase>[] _popupPrefabs = [];

    [Inject] private readonly WindowControllerBase _windowController = null!;
    [Inject] private readonly EventAwaiters _eventAwaiters = null!;

    private readonly Dictionary<PopupType, PopupBase> _popupDict = [];

    public void InitPopup(PopupBase popup) => popup.Construct(_eventAwaiters);

    public void ShowPopup(PopupType type, string mainText, string addText = "", HideType hideType = HideType.Full) =>
        ShowPopup(_popupDict[type], mainText, addText, hideType);

    /// <summary>
    /// Starts the question without waiting for it; the answer is dropped.
    /// </summary>
    public void ShowPopup(PopupBase popup, string mainText, string addText = "", HideType hideType = HideType.Full) =>
        this.Promise(async () => await ShowPopupAwait(popup, mainText, addText, hideType));

    public Promise<PopupResult> ShowPopupAwait(
        PopupType type, string mainText, string addText = "", HideType hideType = HideType.Full) =>
        ShowPopupAwait(_popupDict[type], mainText, addText, hideType);

    public async Promise<PopupResult> ShowPopupAwait(
        PopupBase popup, string mainText, string addText = "", HideType hideType = HideType.Full)
    {
        InitPopup(popup);
        popup.InitView(mainText, addText);
        var isOwn = _popupDict.ContainsValue(popup);
        if (isOwn)
        {
            // The local scale is put back after the change of parent, so the popup keeps its own.
            var scale = popup.Transform.LocalScale;
            popup.Transform.SetParent(_parentRoot);
            popup.Transform.LocalScale = scale;
        }

        await _windowController.Show(popup);
        var result = await popup.AwaitResult();
        // The hiding is awaited before an own popup returns to this object, so it plays out under
        // _parentRoot.
        await _windowController.Hide(popup, hideType);

        if (isOwn)
            popup.Transform.SetParent(Transform);
        return result;
    }

    protected override void OnCreate()
    {
        foreach (var template in _popupPrefabs)
        {
            var popup = Instantiate(template, Transform).Inactive();
            // A second template with the same type makes Add throw, and asking for a type without
            // a template throws at the lookup.
            _popupDict.Add(popup._type, popup);
        }
    }
}
