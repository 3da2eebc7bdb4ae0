namespace DadidiZudu.Platform.Synthesis;

/// <summary>Values spread evenly over a note and joined by straight lines. The last one holds.</summary>
internal sealed class Curve(params float[] points)
{
    public float Last => points[^1];

    public float At(float progress)
    {
        float position = progress * (points.Length - 1);
        if (position >= points.Length - 1)
            return Last;
        int index = (int)position;
        return float.Lerp(points[index], points[index + 1], position - index);
    }
}
