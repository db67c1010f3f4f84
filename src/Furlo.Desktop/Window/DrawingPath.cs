namespace Furlo.Desktop;

/// <summary>What the window's frames are drawn with: the setting <c>Drawing:Path</c>.</summary>
internal enum DrawingPath
{
    /// <summary>OpenGL where a graphics card fills its pixels, the processor where OpenGL is itself software or missing.</summary>
    Automatic,

    /// <summary>OpenGL whatever fills its pixels, the processor only where it cannot start.</summary>
    OpenGl,

    /// <summary>The processor, without OpenGL.</summary>
    Processor,
}
