namespace Furlo.Desktop;

/// <summary>A way to get the engine's picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>What is drawn on.</summary>
    DrawSurface Surface { get; }

    /// <summary>Draws the scenes as they stand, where they changed or whole, and shows the result.</summary>
    void Present(bool whole = false);

    /// <summary>Shows the whole of the next frame, for the desktop has lost what the window showed.</summary>
    void Expose();
}
