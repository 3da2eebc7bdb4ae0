/*
 * Draws a two-part arm as four lines and bends it anew in each late frame from the paw's position,
 * turning the paw to follow the forearm.
 */
namespace DadidiZudu;

/// <summary>An arm from a shoulder to a paw. Its elbow swings out as the paw comes closer.</summary>
public sealed class Sleeve(Node paw, Vector2 shoulder) : Component
{
    const float Width = 70, Length = 380, Wrist = 84;

    /// <summary>
    /// Even entries are the upper arm and odd ones the forearm; the ink of both comes first, so it
    /// does not cross the cloth at the elbow.
    /// </summary>
    readonly Line[] lines =
        [Stroke(Width + 15, Palette.Ink), Stroke(Width + 15, Palette.Ink), Stroke(Width, Cloth), Stroke(Width, Cloth)];

    static Color Cloth => Color.Hex("#d9534f");

    protected override void OnCreate() => Node.Holding(lines.Select(line => new Node("Stroke").With(line)));

    protected override void OnLateFrame()
    {
        // At a distance of 300 the slack is 80 and the elbow moves (32, -33.6) from the midpoint;
        // from 380 on the arm is straight.
        var slack = Math.Max(0, Length - Vector2.Distance(shoulder, paw.LocalPosition));
        var elbow = (shoulder + paw.LocalPosition) / 2 + new Vector2(0.4f, -0.42f) * slack;
        var forearm = Vector2.Normalize(elbow - paw.LocalPosition);
        paw.Rotation = float.RadiansToDegrees(MathF.Atan2(-forearm.X, forearm.Y));
        for (var i = 0; i < lines.Length; i++)
            (lines[i].From, lines[i].To) = (elbow, i % 2 == 0 ? shoulder : paw.LocalPosition + forearm * Wrist);
    }

    static Line Stroke(float width, Color color) => new() { Width = width, Color = color };
}
