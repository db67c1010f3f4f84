namespace Tivra.Core.BinarySearch;

/// <summary>The work of the last query: nodes visited and entries found.</summary>
public sealed class BinarySearchStatistics
{
    public int nodesIterations { get; private set; }

    public int entriesIterations { get; private set; }

    public void ReportNodeIteration() => nodesIterations++;

    public void ReportEntryIteration() => entriesIterations++;

    public void Clear()
    {
        nodesIterations = 0;
        entriesIterations = 0;
    }
}
