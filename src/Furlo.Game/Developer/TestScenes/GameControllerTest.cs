using MiniGames.Feed;

/// <summary>Zooms in on a random device of the feed, and out again.</summary>
public sealed class GameControllerTest : Component
{
    private const float ZoomScale = 2f;
    private const float ZoomSeconds = 2f;
    private const float BackSeconds = 1f;

    public required DevicesGrid devicesGrid;
    public required Transform centerPoint;

    private Vector3 prevScale;
    private Vector3 prevPos;
    private Tween? _motion;

    /// <summary>Set from the start of a zoom until the device is back on the grid.</summary>
    public DeviceNode? chosenDevice { get; private set; }

    public void ChooseDevice()
    {
        // A second device would take the grid away from the first, and leave that one stranded.
        if (chosenDevice is not null || devicesGrid.GetRandomDevice() is not { } device)
            return;

        chosenDevice = device;
        devicesGrid.Scroller.IsStoppped = true;
        device.SetChosen(true);
        devicesGrid.Transform.SetParent(device.Transform);
        (prevScale, prevPos) = (device.Transform.LocalScale, device.Transform.Position);
        Move(device.Transform, new Vector3(ZoomScale), centerPoint.Position, ZoomSeconds);
    }

    public void GoBack()
    {
        if (chosenDevice is { } device)
            Move(device.Transform, prevScale, prevPos, BackSeconds).WhenComplete(() => PutBack(device));
    }

    private Tween Move(Transform device, Vector3 scale, Vector3 position, float seconds)
    {
        _motion?.Kill();
        return _motion = new TweenSequence()
            .Then(device.TweenScale(scale, seconds))
            .With(device.TweenMove(position, seconds))
            .WithTarget(device);
    }

    private void PutBack(DeviceNode device)
    {
        devicesGrid.Transform.SetParent(null);
        device.SetChosen(false, devicesGrid.Transform);
        devicesGrid.Scroller.IsStoppped = false;
        chosenDevice = null;
    }
}
