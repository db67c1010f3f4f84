namespace Tests.TestPromise;

/// <summary>Sends something round a path in a run that one button starts and another terminates.</summary>
public sealed class FxController : Component
{
    public required Button start;
    public required Button terminate;
    public required Transform fx;
    public required Transform[] path;

    /// <summary>Seconds from one point to the next.</summary>
    public float duration = 0.5f;

    public void StartFx()
    {
        Log.Info("StartFx");
        SceneObject.Promise(StartFxAsync);
    }

    public void TerminateFx()
    {
        Log.Info("TerminateFx");
        SceneObject.CancelPromise(StartFxAsync);
    }

    protected override void OnStart()
    {
        start.Clicked += StartFx;
        terminate.Clicked += TerminateFx;
    }

    private async Promise StartFxAsync()
    {
        // With no point to go to, the loop would never wait.
        while (path.Length > 0)
        {
            foreach (var point in path)
                await fx.TweenMove(point.Position, duration).ToPromise();
        }
    }
}
