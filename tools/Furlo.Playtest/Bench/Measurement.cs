namespace Furlo.Playtest;

/// <summary>What a scene costs, as a row of the benchmark's table. Times are milliseconds, one for each frame.</summary>
/// <param name="Redrawn">The mean share of the screen drawn again each frame.</param>
internal sealed record Measurement(double[] Update, double[] Draw, double BytesPerFrame, long ResidentBytes, double Redrawn)
{
    public const string Heading =
        """
                               update ms         draw ms        frame ms     bytes  resident  redrawn
        scene               mean     p99    mean     p99    mean     p99    /frame       MiB        %
        """;

    public const string UpdateHeading =
        """
                               update ms
        scene               mean     p99
        """;

    private const double Mebibyte = 1 << 20;

    public static string UpdateRow(string name, double[] update) => $"{name,-16}{Columns(update)}";

    public string ToRow(string name)
    {
        double[] whole = [.. Update.Zip(Draw, (update, draw) => update + draw)];
        return $"{name,-16}{Columns(Update)}{Columns(Draw)}{Columns(whole)}{BytesPerFrame,10:0.#}{ResidentBytes / Mebibyte,10:0}{Redrawn * 100,9:0}";
    }

    private static string Columns(double[] times) =>
        $"{times.Average(),8:0.00}{times.Order().ElementAt((int)Math.Ceiling(times.Length * 0.99) - 1),8:0.00}";
}
