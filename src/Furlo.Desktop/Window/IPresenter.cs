namespace Furlo.Desktop;

/// <summary>A way to get the engine's picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>What is drawn on.</summary>
    DrawSurface Surface { get; }

    /// <summary>Draws the scenes as they stand, where they changed or whole, and shows the result.</summary>
    void Present(bool whole = false);

    /// <summary>Draws and shows the whole of the next frame, for the window may have lost what it showed.</summary>
    void Expose();
}
