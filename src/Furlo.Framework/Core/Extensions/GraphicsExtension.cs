namespace Tivra.Core;

/// <summary>Sets the alpha of sprites and interface graphics.</summary>
public static class GraphicsExtension
{
    public static void SetAlpha(this Renderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);
}
