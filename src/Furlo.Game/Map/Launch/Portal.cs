/*
 * Launches its fixed game on a click: it changes its sorting layer and order, records a button
 * index of -1 in place of a level's, and leaves the cut scene and the loading to PortalBase.
 */
using DataModels;
using Tivra.Game.Patterns;

namespace GameMap;

/// <summary>A portal into one fixed game, which counts as no level.</summary>
public sealed class Portal : PortalBase, IPointerClick
{
    public required GameModel _gameModel;
    public required SortingGroup _sortingGroup;
    public SortingLayer _switchToLayer;
    public int _switchToOrder = 1;

    [Inject(Optional = true)] private readonly IEventBus? _eventBus = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Sent before the launch begins, because GameMapScenarioRunner answers it by cancelling
        // the map's scenario.
        _eventBus?.Send(new RunGameBusEvent());
        SceneObject.Promise(ClickAsync);
    }

    private Promise ClickAsync()
    {
        (_sortingGroup.Layer, _sortingGroup.Order) = (_switchToLayer, _switchToOrder);
        _userProgress.userData.GameMapButtonIndex = -1;
        _userProgress.userData.LaunchedFromTrainerMenu = false;
        return Enter(_gameModel);
    }
}
