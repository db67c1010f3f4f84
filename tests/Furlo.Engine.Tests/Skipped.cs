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

/// <summary>
/// A theory about one of the picture fill's kernels, reported as skipped on a processor that cannot run it: the eight-wide
/// one needs AVX2, and the four-wide one runs wherever the runtime has vectors at all.
/// </summary>
internal sealed class KernelTheoryAttribute : TheoryAttribute
{
    public KernelTheoryAttribute(PictureFill.Kernel kernel)
    {
        if (!PictureFill.Runs(kernel))
            Skip = $"This processor cannot run the {kernel.ToString().ToLowerInvariant()} kernel.";
    }
}

/// <summary>A fact that holds a portable form to SSE2's own instruction, reported as skipped where the runtime lacks SSE2.</summary>
internal sealed class Sse2FactAttribute : FactAttribute
{
    public Sse2FactAttribute()
    {
        if (!System.Runtime.Intrinsics.X86.Sse2.IsSupported)
            Skip = "This processor has no SSE2 to compare with.";
    }
}
