/*
 * Measures the curve once, as running chord lengths at evenly spaced samples, so that PointAt can
 * turn a share of the length into the sample it falls at and evaluate the curve there.
 */
namespace Furlo.Engine.Tweens;

/// <summary>A Catmull-Rom curve through given points, travelled at an even speed.</summary>
internal sealed class SplinePath
{
    private const int SamplesPerLeg = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public SplinePath(Vector3[] points)
    {
        _points = points;
        _distances = new float[(points.Length - 1) * SamplesPerLeg + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    public Vector3 PointAt(float shareOfLength)
    {
        var distance = MathF.Max(shareOfLength, 0f) * _distances[^1];
        for (var i = 1; i < _distances.Length; i++)
        {
            // The first sum above the distance has a smaller one before it, so points that
            // coincide cause no division by zero.
            if (distance < _distances[i])
                return AtSample(i - 1 + (distance - _distances[i - 1]) / (_distances[i] - _distances[i - 1]));
        }

        // Shares of 1 or more end here, as does a path without length.
        return _points[^1];
    }

    private Vector3 AtSample(float sample)
    {
        var leg = (int)(sample / SamplesPerLeg);
        var t = sample / SamplesPerLeg - leg;
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    /// <summary>
    /// Repeats the end points, which gives the outer legs the neighbours they lack.
    /// </summary>
    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
