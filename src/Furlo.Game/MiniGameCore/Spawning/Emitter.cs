/*
 * Runs the config's schedule as a promise on its scene object, with the injected spawner. Play
 * starts it unless it is running, and after a Stop the next Play begins again with the start
 * delay.
 */
namespace MiniGames.Core;

/// <summary>Calls its spawner on a schedule. Stopping leaves what has arrived.</summary>
public sealed class Emitter : EmitterBase
{
    public required EmitterConfig emitter;

    [Inject] private readonly ISpawner _spawner = null!;

    private bool _isPlay;

    public override void Play()
    {
        if (_isPlay)
            return;

        _isPlay = true;
        SceneObject.Promise(EmitterLoop);
    }

    public override void Stop()
    {
        _isPlay = false;
        SceneObject.CancelPromise(EmitterLoop);
    }

    private Promise EmitterLoop() => emitter.EmitterLoop(_spawner);
}
