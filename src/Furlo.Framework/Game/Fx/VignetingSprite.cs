/*
 * Resizes the object's sprite on each update from the camera's size and aspect, and leaves it
 * alone while either is missing.
 */
namespace Tivra.Fx.Sprites.Sources;

/// <summary>Keeps its object's sprite a little larger than a camera's view.</summary>
public sealed class VignetingSprite : Component
{
    private const float Margin = 0.1f;

    public Camera? vignetingCamera;

    private SpriteRenderer? _spriteRenderer;

    protected override void OnCreate() => _spriteRenderer = GetComponent<SpriteRenderer>();

    protected override void OnUpdate()
    {
        if (!vignetingCamera.Exists() || !_spriteRenderer.Exists())
            return;

        // Size is half the view's height: 5 at an aspect of 2 gives 20.1 by 10.1.
        var height = 2f * vignetingCamera.Size;
        _spriteRenderer.Size = new Vector2(height * vignetingCamera.Aspect + Margin, height + Margin);
    }
}
