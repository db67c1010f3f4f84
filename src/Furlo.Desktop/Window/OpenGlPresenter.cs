using SDL;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>Draws straight into the window's OpenGL back buffer.</summary>
internal sealed unsafe class OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, OpenGlSurface surface) : IPresenter
{
    private const int BitsPerChannel = 8;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, BitsPerChannel);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the window has no OpenGL that can be drawn with.</summary>
    public static OpenGlPresenter? Create(SDL_Window* window, bool verticalSync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        if (OpenGlSurface.Create(name => SDL_GL_GetProcAddress(name)) is not { } surface)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        return new OpenGlPresenter(window, context, surface);
    }

    public DrawSurface Surface => surface;

    /// <summary>The name that the driver gives its renderer.</summary>
    public string Renderer => OpenGlSurface.RendererName(name => SDL_GL_GetProcAddress(name)) ?? "an unnamed renderer";

    // A swap shows the whole back buffer.
    public void Expose()
    {
    }

    public void Present(bool whole = false)
    {
        surface.Draw(whole);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
