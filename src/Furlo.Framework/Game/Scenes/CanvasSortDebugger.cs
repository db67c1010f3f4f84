namespace Tivra.Game.Scenes;

/// <summary>Logs where a canvas lies in the drawing order, every frame.</summary>
public sealed class CanvasSortDebugger : Component
{
    public required Canvas _canvas;

    protected override void OnUpdate() => Log.Info($"{_canvas.Name} - {_canvas.Layer}, {_canvas.Order}");
}
