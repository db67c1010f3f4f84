using GameMap.DragCamera;

namespace GameMap;

/// <summary>Folds the toolbar in when the map is dragged.</summary>
public sealed class CloseToolBarOnDrag : Component
{
    public required ToolBar _toolBar;
    public required InputTouchProxy _touchProxy;

    protected override void OnCreate() => _touchProxy.drag += _toolBar.Close;
}
