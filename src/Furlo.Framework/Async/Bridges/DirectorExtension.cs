namespace Tivra.Core.Asyncs;

/// <summary>Plays a cut scene and waits until its director stops.</summary>
public static class DirectorExtension
{
    public static async Promise PlayAsync(this Director director)
    {
        var source = new DirectorStoppedPromiseSource(director);
        director.Play();
        await source.promise;
    }
}

/// <summary>A promise that completes at a director's next stop.</summary>
internal sealed class DirectorStoppedPromiseSource
{
    private readonly Director _director;

    public DirectorStoppedPromiseSource(Director director)
    {
        _director = director;
        director.Stopped += DirectorOnStopped;
    }

    public Promise promise { get; } = new();

    private void DirectorOnStopped()
    {
        _director.Stopped -= DirectorOnStopped;
        promise.SetResult();
    }
}
