namespace Furlo.Engine.Animation;

/// <summary>Which state an animator layer is in, and how far into its clip.</summary>
/// <param name="PathHash">The hash of "layer.state".</param>
/// <param name="Progress">Passes of the clip since the state was entered; it goes on past 1.</param>
public readonly record struct StateInfo(string Name, int NameHash, int PathHash, float Progress, float Length)
{
    public bool Is(int hash) => hash == NameHash || hash == PathHash;

    public bool Is(string nameOrPath) => Is(Animator.Hash(nameOrPath));
}
