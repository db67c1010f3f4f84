namespace Furlo.Desktop;

/// <summary>A way to get the engine's picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Draws the scenes as they stand and shows the result.</summary>
    void Present();
}
