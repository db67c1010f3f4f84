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
    private Dictionary<string, (string Kind, long Ticks)> _threadTicks = [];

    /// <summary>Resident memory now, in MiB.</summary>
    public double Resident => Status("VmRSS:");

    /// <summary>The most ever resident since the process started, in MiB.</summary>
    public double Peak => Status("VmHWM:");

    /// <summary>Starts an interval over which <see cref="Cpu"/> measures.</summary>
    public void StartInterval()
    {
        _ticks = Ticks($"/proc/{id}/stat");
        _threadTicks = ThreadTicks();
        _since = Stopwatch.GetTimestamp();
    }

    /// <summary>The processor time of all the process's threads since the interval started, as % of one core.</summary>
    public double Cpu()
    {
        var seconds = Stopwatch.GetElapsedTime(_since).TotalSeconds;
        return (Ticks($"/proc/{id}/stat") - _ticks) / TicksPerSecond / seconds * 100;
    }

    /// <summary>
    /// The share of <see cref="Cpu"/> that each kind of thread took: the main thread, which runs and draws the frames,
    /// the software renderer's threads, and all others. A thread that ended within the interval is not counted.
    /// </summary>
    public IEnumerable<(string Threads, double Cpu)> CpuByThreads()
    {
        var seconds = Stopwatch.GetElapsedTime(_since).TotalSeconds;
        return from now in ThreadTicks()
               let before = _threadTicks.TryGetValue(now.Key, out var then) ? then.Ticks : 0
               group now.Value.Ticks - before by now.Value.Kind into kind
               select (kind.Key, kind.Sum() / TicksPerSecond / seconds * 100);
    }

    /// <summary>The resident memory in MiB of each kind of mapping, largest first.</summary>
    public IEnumerable<(string Mapping, double Resident)> ResidentByMapping()
    {
        var kibibytes = new Dictionary<string, long>();
        var kind = "";
        foreach (var line in File.ReadLines($"/proc/{id}/smaps"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
                kibibytes[kind] = kibibytes.GetValueOrDefault(kind) + Kibibytes(line, "Rss:");
            else if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                kind = MappingKind(line);
        }

        return kibibytes.OrderByDescending(pair => pair.Value).Select(pair => (pair.Key, pair.Value * Kibibyte / Mebibyte));
    }

    // The line is "start-end perms offset device inode path", and the path may be missing.
    private static string MappingKind(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length > 5 ? fields[5].Trim() : "";
        return path switch
        {
            "" => "anonymous memory",
            _ when path.StartsWith('[') => "anonymous memory",
            _ when path.Contains("libLLVM", StringComparison.Ordinal) => "libLLVM",
            _ when path.Contains("/dri/", StringComparison.Ordinal) || path.Contains("libgallium", StringComparison.Ordinal)
                => "Mesa's drivers",
            _ when path.StartsWith("/memfd:doublemapper", StringComparison.Ordinal) => "compiled code, mapped twice",
            _ when path.StartsWith("/SYSV", StringComparison.Ordinal) => "pictures shared with the X server",
            _ when path.StartsWith("/memfd:", StringComparison.Ordinal) || path.StartsWith("/dev/shm", StringComparison.Ordinal)
                => "other shared memory",
            _ when path.Contains("/publish/", StringComparison.Ordinal) || path.Contains("/.dotnet/", StringComparison.Ordinal)
                => "the program's own files",
            _ => "other libraries and files",
        };
    }

    /// <summary>Each thread's kind and processor time, by its id.</summary>
    private Dictionary<string, (string Kind, long Ticks)> ThreadTicks()
    {
        var ticks = new Dictionary<string, (string, long)>();
        foreach (var task in Directory.EnumerateDirectories($"/proc/{id}/task"))
        {
            try
            {
                var name = File.ReadAllText($"{task}/comm").Trim();
                var kind = Path.GetFileName(task) == id.ToString(CultureInfo.InvariantCulture) ? "main thread"
                    : name.StartsWith("llvmpipe", StringComparison.Ordinal) ? "llvmpipe's threads"
                    : "other threads";
                ticks[Path.GetFileName(task)] = (kind, Ticks($"{task}/stat"));
            }
            catch (IOException)
            {
                // The thread ended while it was read.
            }
        }

        return ticks;
    }

    private static long Ticks(string path)
    {
        var stat = File.ReadAllText(path);
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[UserTimeField], CultureInfo.InvariantCulture)
            + long.Parse(fields[SystemTimeField], CultureInfo.InvariantCulture);
    }

    private double Status(string field)
    {
        var line = File.ReadLines($"/proc/{id}/status").First(line => line.StartsWith(field, StringComparison.Ordinal));
        return Kibibytes(line, field) * Kibibyte / Mebibyte;
    }

    // Such a line is "Field:   1234 kB".
    private static long Kibibytes(string line, string field) =>
        long.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
}
