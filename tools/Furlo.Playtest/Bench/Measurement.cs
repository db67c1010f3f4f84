namespace Furlo.Playtest;

/// <summary>What a scene costs, as a row of the benchmark's table. Times are milliseconds, one for each frame.</summary>
/// <param name="Redrawn">The mean share of the screen drawn again each frame.</param>
internal sealed record Measurement(double[] Update, double[] Draw, double BytesPerFrame, long ResidentBytes, double Redrawn)
{
    public const string Heading =
        """
                                              update ms         draw ms        frame ms     bytes  resident   peak  redrawn
        scene           drawn on  fps   cpu %   mean     p99    mean     p99    mean     p99    /frame       MiB    MiB        %
        """;

    /// <summary>What the frames were drawn with: OpenGL or the raster surface.</summary>
    public string Path { get; init; } = "";

    /// <summary>Frames shown in a second, paced to the display as the game paces them.</summary>
    public double FramesPerSecond { get; init; }

    /// <summary>The processor time of the whole process over the frames, as a share of one core.</summary>
    public double ProcessorShare { get; init; }

    /// <summary>The most memory that the process has held resident since it started.</summary>
    public long PeakBytes { get; init; }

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
        return $"{name,-16}{Path,8}{FramesPerSecond,5:0}{ProcessorShare * 100,8:0}{Columns(Update)}{Columns(Draw)}{Columns(whole)}" +
               $"{BytesPerFrame,10:0.#}{ResidentBytes / Mebibyte,10:0}{PeakBytes / Mebibyte,7:0}{Redrawn * 100,9:0}";
    }

    private static string Columns(double[] times) =>
        $"{times.Average(),8:0.00}{times.Order().ElementAt((int)Math.Ceiling(times.Length * 0.99) - 1),8:0.00}";
}
