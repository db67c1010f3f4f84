using Pelko.UI;
using Tivra.Core;

namespace UI;

/// <summary>A slider display that also cross-fades pictures by its value.</summary>
public sealed class ImageAlphaSlider : UISlider
{
    public ImageAlphaGroup[] _imageAlphaGroups = [];

    protected override void SetValue(float value)
    {
        base.SetValue(value);
        foreach (var group in _imageAlphaGroups)
        {
            if (!group.image.Exists())
                continue;

            var isShown = group.alphaRange.IsInRange(value);
            group.image.SceneObject.Active = isShown;
            if (isShown)
                group.image.Alpha = group.alphaMap.Lerp(Maths.InverseLerp(group.alphaRange.min, group.alphaRange.max, value));
        }
    }
}

/// <summary>A picture, the slider values at which it shows, and its alpha at either end of them.</summary>
public sealed class ImageAlphaGroup
{
    public Image? image;
    public RangeFloat alphaRange;
    public RangeFloat alphaMap = new(0f, 1f);
}
