namespace Furlo.Desktop.Tests;

public sealed class LogWriterTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Outside_text_cannot_write_a_line_of_its_own_into_the_log_file()
    {
        using (new LogWriter(new DiskFiles(_data.Path)))
        {
            Log.Warning("The setting x\n2026-01-01 00:00:00.000Z Error: forged\r\u001B[2K is not a whole number");
            Log.Exception(new InvalidOperationException("reply\n2026-01-01 00:00:00.000Z Error: forged"));
        }

        var lines = File.ReadAllLines(_data["furlo.log"]);

        string[] entries = [.. lines.Where(line => !line.StartsWith(' '))];
        Assert.Contains(entries, line => line.Contains("Warning: The setting x"));
        Assert.Contains(entries, line => line.Contains("Exception: System.InvalidOperationException: reply"));
        Assert.All(entries, line => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}Z \w+: ", line));
        Assert.DoesNotContain(lines, line => line.StartsWith("2026-01-01") || line.Any(char.IsControl));
    }
}
