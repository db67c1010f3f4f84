/*
 * Collects the measurements of a run and sets several runs side by side as text. A Figures is
 * filled through Add, one per run, and Table then looks each name up in each run and has Cell sum
 * up the values found.
 */
using System.Text;

namespace Furlo.Playtest.Published;

/// <summary>What one run measured, by the name of each figure, in the order they were taken.</summary>
internal sealed class Figures
{
    private readonly List<(string Name, double Value)> _values = [];

    public IEnumerable<string> Names => _values.Select(value => value.Name);

    public void Add(string name, double value) => _values.Add((name, value));

    /// <summary>
    /// Gives null for a name that was not measured, and the first value if a name was added twice.
    /// </summary>
    public double? this[string name] =>
        _values.FindIndex(value => value.Name == name) is >= 0 and var index ? _values[index].Value : null;

    public override string ToString() => string.Join("; ", _values.Select(value => $"{value.Name} {value.Value:0.##}"));

    /// <summary>A table with a column for each subject: the median of its runs, and their least and greatest.</summary>
    public static string Table(IReadOnlyList<(string Subject, IReadOnlyList<Figures> Runs)> columns)
    {
        const int NameWidth = 58;
        const int ColumnWidth = 24;
        // Names keep the order in which they first appear, and one measured in a single run still
        // gets a row.
        var names = columns.SelectMany(column => column.Runs.SelectMany(run => run.Names)).Distinct().ToList();

        var table = new StringBuilder();
        table.Append(' ', NameWidth);
        foreach (var (subject, runs) in columns)
            table.Append($"{$"{subject} ({runs.Count} runs)",ColumnWidth}");
        table.AppendLine();
        foreach (var name in names)
        {
            table.Append($"{name,-NameWidth}");
            // Runs without the figure drop out here, so a cell may rest on fewer runs than its
            // heading says.
            foreach (var (_, runs) in columns)
                table.Append($"{Cell([.. runs.Select(run => run[name]).OfType<double>()]),ColumnWidth}");
            table.AppendLine();
        }

        return table.ToString();
    }

    private static string Cell(double[] values)
    {
        if (values.Length == 0)
            return "";

        Array.Sort(values);
        var middle = values.Length / 2;
        var median = values.Length % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
        // The greatest value sets the decimals for the whole cell: 4, 6 and 9 give "6.00
        // (4.00–9.00)", while 12 and 30 give "21 (12–30)".
        var digits = values[^1] < 10 ? "0.00" : "0";
        return values.Length == 1
            ? median.ToString(digits)
            : $"{median.ToString(digits)} ({values[0].ToString(digits)}–{values[^1].ToString(digits)})";
    }
}
