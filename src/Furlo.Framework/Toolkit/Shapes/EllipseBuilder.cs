namespace Pelko.Shapes.MeshBuilders;

/// <summary>Builds the soft-edged ring: four rings of vertices, of which the inmost and the outmost are clear.</summary>
public sealed class EllipseBuilder(MeshBuilder meshBuilder)
{
    public const int smoothCount = 4;

    public void Build(Vector3 center, Vector2 r, Vector2 thickness, float smooth, int segmentsCount)
    {
        if (segmentsCount < 1)
            return;

        meshBuilder.BeginShape();
        float[] across = [0f, smooth / 2f, 1f - smooth / 2f, 1f];
        for (var step = 0; step <= segmentsCount; step++)
        {
            for (var ring = 0; ring < smoothCount; ring++)
            {
                meshBuilder.vertexBuilder.Add(
                    PointOn(center, r + thickness * (across[ring] - 0.5f), step, segmentsCount),
                    new((float)step / segmentsCount, across[ring]),
                    ring is 0 or smoothCount - 1 ? meshBuilder.color with { A = 0f } : meshBuilder.color);
            }
        }

        for (var band = 0; band < smoothCount - 1; band++)
            meshBuilder.AddBand(band, smoothCount, segmentsCount);
    }

    /// <summary>The last step gives exactly the point of the first, so that the seam is closed.</summary>
    internal static Vector3 PointOn(Vector3 center, Vector2 radius, int step, int steps) =>
        center + (radius * Maths.Direction(360f * (step % steps) / steps)).ToVector3();
}
