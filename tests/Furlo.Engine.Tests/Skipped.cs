namespace Furlo.Engine.Tests;

/// <summary>A fact about what only Unix has, reported as skipped elsewhere rather than passed.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Windows keeps no Unix modes on files.";
    }
}

/// <summary>A theory about one of the picture fill's kernels, reported as skipped on a processor that cannot run it.</summary>
internal sealed class KernelTheoryAttribute : TheoryAttribute
{
    public KernelTheoryAttribute(PictureFill.Kernel kernel)
    {
        if (!PictureFill.Runs(kernel))
            Skip = $"This processor cannot run the {kernel.ToString().ToLowerInvariant()} kernel.";
    }
}
