namespace Tivra.Core.Asyncs.Internal;

/// <summary>The groups in which chains are paused and terminated.</summary>
[Flags]
internal enum AsyncLayer
{
    None = 0,
    Loading = 1,
    CutScene = 2,
    Game = 4,
}

/// <summary>Counts the chains of a layer, and announces the arrival of the first and the end of the last.</summary>
internal sealed class ChainLayer
{
    private int _chainsCount;

    public event Action? OnStart;

    public event Action? OnFinish;

    public bool paused { get; set; }

    public void Inc()
    {
        if (++_chainsCount == 1)
            Log.Guard(OnStart);
    }

    public void Dec()
    {
        if (--_chainsCount == 0)
            Log.Guard(OnFinish);
    }
}
