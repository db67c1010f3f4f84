namespace MiniGames.Games.Chemistry;

/// <summary>One type of table. With fewer items than flasks, a round may have no answer on the table.</summary>
public sealed class ChemistryTableConfig : Asset
{
    public required Template<RackController> rackPrefab;
    public required Template<BracketController> bracketPrefab;

    /// <summary>How many bottles stand on the rack.</summary>
    public int rackPointsCount;

    /// <summary>How many items there are: bottles and reagents together.</summary>
    public int expressionsCount;
}
