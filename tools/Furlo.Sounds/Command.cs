/*
 * Feeds bytes to an external program's standard input and returns what it writes to standard
 * output. Every failure that it detects itself, from a missing program to a complaint on standard
 * error, surfaces as an IOException, which callers can catch per job.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Furlo.Sounds;

/// <summary>Runs an outside program as a filter from bytes to bytes.</summary>
internal static class Command
{
    public static byte[] Pipe(byte[] input, string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        using var output = new MemoryStream();
        // Both outputs are drained while the input is written; otherwise a full pipe could leave
        // the two processes waiting for each other.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.BaseStream.Write(input);
        // Closing marks the end of the input, without which a filter would keep waiting for more.
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();

        // The speech synthesiser exits with 0 even when it fails, so any complaint counts.
        if (process.ExitCode != 0 || errors.Result.Length > 0)
            throw new IOException($"{program} failed: {errors.Result.Trim()}");
        return output.ToArray();
    }

    private static Process Start(string program, string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new IOException($"{program} is not installed; see tools/Furlo.Sounds/README.md.");
        }
    }
}
