namespace Pelko.UI;

/// <summary>Shows its value on a slider widget and as a percentage; either may be absent.</summary>
public class UISlider : SliderBase
{
    public Slider? slider;
    public Label? textPercent;

    protected override void SetValue(float value)
    {
        slider?.Value = value;
        textPercent?.Text = $"{value * 100f:0}%";
    }
}
