/*
 * Renders the chosen sounds in parallel and writes each as an Ogg file under the output folder.
 * Exit code 2 means wrong usage, 1 that nothing matched or some sound failed, and 0 success.
 */
using Furlo.Sounds;

const string OutputFolder = "content/audio";

// The output path is relative, so the solution file must be in the current folder.
if (!File.Exists("Furlo.slnx") || args.Any(argument => argument.StartsWith('-')))
{
    Console.Error.WriteLine("From the repository's root: dotnet run --project tools/Furlo.Sounds [START-OF-NAME ...]");
    return 2;
}

var chosen = SoundBook.Collect().Where(recipe => args.Length == 0 || args.Any(recipe.Name.StartsWith)).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No sound's name starts with {string.Join(" or ", args)}.");
    return 1;
}

var failures = 0;
Parallel.ForEach(chosen, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, recipe =>
{
    try
    {
        var channels = recipe.Render();
        Ogg.Write(Path.Combine(OutputFolder, recipe.Name + ".ogg"), channels);
        Console.WriteLine($"{recipe.Name,-34} {channels[0].Seconds,6:F2} s  peak {Decibels.Of(channels[0].Peak),5:F1} dB");
    }
    catch (Exception error) when (error is IOException or FormatException)
    {
        // Recipes run on several threads, hence the atomic count; one failure does not stop the
        // others.
        Interlocked.Increment(ref failures);
        Console.Error.WriteLine($"{recipe.Name}: {error.Message}");
    }
});
return failures == 0 ? 0 : 1;
