using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>What a step of drawing does.</summary>
internal enum Operation : byte
{
    Raster = 1,
    Part,
    Rect,
    Oval,
    Triangles,
    Clip,
    Layer,
    Mask,
    Restore,
}

/// <summary>
/// One step of drawing, as <see cref="StepRecorder"/> takes it down. Its rectangles are in the space that its matrix takes to
/// pixels.
/// </summary>
internal readonly struct Command(
    Operation operation,
    Matrix3x2 matrix,
    SKColor tint,
    Raster? raster = null,
    SKSamplingOptions sampling = default,
    SKRect part = default,
    SKRect area = default,
    bool isSmooth = false,
    SKVertices? triangles = null)
{
    public Operation Operation { get; } = operation;

    public Matrix3x2 Matrix { get; } = matrix;

    public SKColor Tint { get; } = tint;

    public Raster? Raster { get; } = raster;

    public SKSamplingOptions Sampling { get; } = sampling;

    public SKRect Part { get; } = part;

    public SKRect Area { get; } = area;

    public bool IsSmooth { get; } = isSmooth;

    public SKVertices? Triangles { get; } = triangles;
}
