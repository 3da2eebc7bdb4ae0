namespace DadidiZudu;

/// <summary>
/// An eye or a mouth with several drawn shapes. The strongest one shows, and flattens as its rival catches up,
/// so that one shape folds into the next and two are never seen through each other.
/// </summary>
sealed class FaceFeature(Node joint, Node[] shapes)
{
    const float Flattest = 0.3f;

    public Node Node => joint;

    public static FaceFeature At(string pivotPart, params Node[][] drawings)
    {
        Node[] shapes = [.. drawings.Select(parts => new Node("Shape", parts).Hidden())];
        return new(RigParts.Joint(pivotPart, shapes), shapes);
    }

    /// <param name="claims">For each shape but the last, the share it takes of what the earlier ones leave.</param>
    public void Show(ReadOnlySpan<float> claims, float height = 1)
    {
        var (left, best, second, winner) = (1f, 0f, 0f, 0);
        for (var i = 0; i < shapes.Length; i++)
        {
            var weight = left * (i < claims.Length ? Maths.Clamp01(claims[i]) : 1);
            left -= weight;
            if (weight > best) (second, best, winner) = (best, weight, i);
            else second = Math.Max(second, weight);
        }

        for (var i = 0; i < shapes.Length; i++) shapes[i].SetActive(i == winner);
        joint.Scale = new(1, height * Maths.Lerp(Flattest, 1, 1.6f * (best - second) / best));
    }
}
