namespace Tivra.Core;

/// <summary>Shows the frame rate on its object's label, on real time, since game time caps a long frame.</summary>
public sealed class TivraFpsCounter : Component
{
    public int _framesCount = 10;

    private int _frameCounter;
    private float _timer;

    protected override void OnUpdate()
    {
        _frameCounter++;
        _timer += Time.RealDelta;
        if (_frameCounter < _framesCount)
            return;

        RequireComponent<Label>().Text = $"{(int)MathF.Round(_frameCounter / _timer)}";
        _frameCounter = 0;
        _timer = 0f;
    }
}
