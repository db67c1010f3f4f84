/*
 * Swaps in the replacement on enabling and restores on disabling the material remembered at
 * creation.
 */
namespace Tivra.Core;

/// <summary>Draws its object's image with another material while enabled.</summary>
public sealed class ImageMaterialReplaceTrigger : Component
{
    public required Material _replace;

    private Image _image = null!;
    private Material? _origin;

    protected override void OnCreate()
    {
        _image = RequireComponent<Image>();
        // Read only once, so a material set on the image later is not restored.
        _origin = _image.Material;
    }

    protected override void OnEnable() => _image.Material = _replace;

    protected override void OnDisable() => _image.Material = _origin;
}
