/*
 * Times the calls to a spawner: after a start delay, batches and pauses alternate until the
 * promise is cancelled, as Emitter does in Stop. Lengths and counts are drawn anew for each batch.
 */
using Tivra.Core;

namespace MiniGames.Core;

/// <summary>An endless schedule of batches and pauses, in seconds of game time.</summary>
public sealed class EmitterConfig : Asset
{
    public RangeFloat _startDelay;
    public RangeFloat _emitTime = new(1f, 1f);
    public RangeInteger _emitCount = new(10, 10);
    public RangeFloat _restartTimeout = new(1f, 1f);

    public async Promise EmitterLoop(ISpawner spawner)
    {
        await Timeline.Delay(_startDelay.Random());
        while (true)
        {
            var seconds = _emitTime.Random();
            if (seconds > 0f)
                await EmitBatch(spawner, _emitCount.Random(), seconds);
            await Timeline.Delay(_restartTimeout.Random());
        }
    }

    private static async Promise EmitBatch(ISpawner spawner, int count, float seconds)
    {
        // A single object has no gaps, and the division below would be by zero.
        if (count == 1)
        {
            spawner.Spawn();
            await Timeline.Delay(seconds);
            return;
        }

        // The first and last spawn lie the given seconds apart: 5 objects in 4 seconds give half
        // gaps of 0.5, with spawns at 0.5 to 4.5.
        var halfGap = seconds / (count - 1) / 2f;
        for (var i = 0; i < count; i++)
        {
            await Timeline.Delay(halfGap);
            spawner.Spawn();
            await Timeline.Delay(halfGap);
        }
    }
}
