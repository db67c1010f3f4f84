using System.Diagnostics;
using System.Globalization;

namespace Furlo.Playtest.Published;

/// <summary>Reads what a running process holds and has used, as the kernel counts it in <c>/proc</c>.</summary>
internal sealed class ProcessMeter(int id)
{
    /// <summary>The kernel's clock ticks a second, in which <c>/proc/PID/stat</c> gives times.</summary>
    private const double TicksPerSecond = 100;

    private const double Kibibyte = 1024;
    private const double Mebibyte = 1 << 20;

    // In /proc/PID/stat, after the name in brackets: the state is field 3 and utime, stime fields 14 and 15.
    private const int UserTimeField = 14 - 3;
    private const int SystemTimeField = 15 - 3;

    private long _ticks;
    private long _since;

    /// <summary>Resident memory now, in MiB.</summary>
    public double Resident => Status("VmRSS:");

    /// <summary>The most ever resident since the process started, in MiB.</summary>
    public double Peak => Status("VmHWM:");

    /// <summary>Starts an interval over which <see cref="Cpu"/> measures.</summary>
    public void StartInterval()
    {
        _ticks = Ticks();
        _since = Stopwatch.GetTimestamp();
    }

    /// <summary>The processor time of all the process's threads since the interval started, as % of one core.</summary>
    public double Cpu()
    {
        var seconds = Stopwatch.GetElapsedTime(_since).TotalSeconds;
        return (Ticks() - _ticks) / TicksPerSecond / seconds * 100;
    }

    private long Ticks()
    {
        var stat = File.ReadAllText($"/proc/{id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[UserTimeField], CultureInfo.InvariantCulture)
            + long.Parse(fields[SystemTimeField], CultureInfo.InvariantCulture);
    }

    private double Status(string field)
    {
        var line = File.ReadLines($"/proc/{id}/status").First(line => line.StartsWith(field, StringComparison.Ordinal));
        var kibibytes = long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        return kibibytes * Kibibyte / Mebibyte;
    }
}
