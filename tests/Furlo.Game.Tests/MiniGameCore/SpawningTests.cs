/*
 * Checks when and where an emitter brings things into a scene. Load builds a source with two
 * points, a spawner, a layout and the emitter, and gives AddThing as the prefab. AddThing notes
 * the time and transform of each arrival in a list, which the tests compare after running the host
 * for some seconds.
 */
using MiniGames.Core;

namespace Furlo.Game.Tests.MiniGameCore;

public sealed class SpawningTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly List<(float Time, Transform Thing)> _arrivals = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Three things over two seconds come a second apart, and the next batch opens at 4.5, four
    /// seconds after the first. A count of zero or a time of zero brings nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 2f, new[] { 0.5f, 1.5f, 2.5f, 4.5f })]
    [InlineData(1, 1f, new[] { 0f, 2f, 4f })]
    [InlineData(0, 1f, new float[0])]
    [InlineData(3, 0f, new float[0])]
    public void A_batch_is_spread_over_its_time_and_a_stop_ends_it(int count, float seconds, float[] expected)
    {
        var emitter = Load(new EmitterConfig { _emitCount = new(count, count), _emitTime = new(seconds, seconds) }, lockTimeout: 0f);

        emitter.Play();
        // A second call must not start a second run beside the first, which would double the
        // arrivals.
        emitter.Play();
        _host.Run(5f);
        emitter.Stop();
        // Runs on after the stop, so that a late arrival would spoil the list.
        _host.Run(5f);

        Assert.Equal(expected, _arrivals.Select(arrival => arrival.Time), (a, b) => Math.Abs(a - b) < 0.2f);
    }

    [Fact]
    public void Nothing_arrives_while_every_point_is_locked()
    {
        Load(new EmitterConfig { _restartTimeout = new(2f, 2f) }, lockTimeout: 2f).Play();

        _host.Run(2f);
        // Sorted, because either point may be used first; both are now taken and locked for two
        // seconds.
        Assert.Equal([-3f, 3f], _arrivals.Select(arrival => arrival.Thing.Position.Y).Order());
        _host.Run(3f);
        // Two more have come in the next three seconds, once the points were free again.
        Assert.Equal(4, _arrivals.Count);
    }

    private Emitter Load(EmitterConfig schedule, float lockTimeout) => _host.Load(scene =>
    {
        var source = scene.Add("Source");
        source.Add("High", at: new(0f, 3f));
        source.Add("Low", at: new(0f, -3f));
        source.With(new FactorySpawnerInstaller
        {
            spawnPrefab = new("Thing", AddThing),
            spawner = source.With(new FactorySpawner()),
            layout = source.With(new DistributionLayout { lockTimeout = lockTimeout }),
        });
        return source.With(new Emitter { emitter = schedule });
    });

    /// <summary>
    /// Called by the spawner in place of copying a prefab, so the time noted is the moment of
    /// creation.
    /// </summary>
    private Transform AddThing(SceneObject parent)
    {
        _arrivals.Add((Time.Now, parent.Add("Thing").Transform));
        return _arrivals[^1].Thing;
    }
}
