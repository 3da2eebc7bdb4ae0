namespace DadidiZudu;

/// <summary>
/// How the foreground pet comes and goes. "GoOut" and "ComeBack" send it bounding off and home again; "PlaceObject" makes it
/// dive out of the picture until "ObjectPlaced". Each is a trigger and a state; playing the state "PlaceObject" hides it at once.
/// </summary>
public static class PetMoves
{
    public const string Home = "Home", GoOut = "GoOut", Away = "Away", ComeBack = "ComeBack", IsOut = "IsOut";
    public const string Diving = "Diving", PlaceObject = "PlaceObject", ObjectPlaced = "ObjectPlaced";

    const float Aside = 880, Below = -1050, Hop = 0.34f;

    /// <summary>The node that carries the rig about, with the animator on it.</summary>
    public static Node Build(PetRig rig, out Animator moves)
    {
        var (carrier, body, shadow) = (new Node("Carrier", rig.Node), rig.Body, rig.Shadow);
        Action<float> gone = amount => carrier.SetActive(amount < 1);

        var leaving = Bounds(new Clip(1), start: 0.3f, lean: -11).X(carrier, (0, 0), (0.26f, -36), (0.64f, 400), (1, Aside));
        var arriving = Bounds(new Clip(1), start: 0, lean: -9).X(carrier, (0, -Aside), (Hop, -400), (2 * Hop, 0));
        var diving = new Clip(0.6f)
            .Y(body, (0, 0), (0.08f, 0), (0.26f, 120), (0.6f, Below)).Alpha(shadow, (0.1f, 1), (0.3f, 0))
            .ScaleY(body, (0, 1), (0.08f, 0.88f), (0.2f, 1.06f), (0.3f, 1), (0.6f, 1.15f));
        var surfacing = new Clip(0.75f)
            .Y(body, (0, Below), (0.32f, 110), (0.5f, 0)).Alpha(shadow, (0.25f, 0), (0.5f, 1))
            .ScaleY(body, (0, 1.15f), (0.34f, 1), (0.48f, 1.04f), (0.56f, 0.88f), (0.75f, 1))
            .ScaleX(body, (0.48f, 1), (0.56f, 1.08f), (0.75f, 1));

        // Loading a room fires several triggers at once, and one is taken each frame: a pet out of sight must stay so meanwhile.
        moves = new Animator()
            .State(Home, new Clip(0))
            .State(GoOut, leaving, then: Away)
            .State(Away, new Clip(0).X(carrier, (0, Aside)).Value(gone, (0, 1)))
            .State(ComeBack, arriving, then: Home)
            .State(Diving, diving, then: PlaceObject)
            .State(PlaceObject, new Clip(0).Y(body, (0, Below)).Alpha(shadow, (0, 0)).Value(gone, (0, 1)))
            .State(ObjectPlaced, surfacing, then: Home)
            .OnTrigger(GoOut, Away, from: Away).OnTrigger(GoOut, Away, from: PlaceObject).OnTrigger(GoOut, GoOut, fade: 0.1f)
            .OnTrigger(PlaceObject, PlaceObject, from: PlaceObject).OnTrigger(PlaceObject, PlaceObject, from: Away)
            .OnTrigger(ComeBack, PlaceObject, from: PlaceObject).OnTrigger(ComeBack, ComeBack)
            .OnTrigger(PlaceObject, PlaceObject, from: ComeBack, fade: 0.3f).OnTrigger(PlaceObject, Diving, fade: 0.08f)
            .OnTrigger(ObjectPlaced, ObjectPlaced, from: PlaceObject).OnTrigger(ObjectPlaced, Home, fade: 0.3f)
            .When(animator => animator.GetBool(IsOut), GoOut, from: Home);
        return new Node("Moves", carrier).With(moves);

        // A crouch, two bounds and a landing.
        Clip Bounds(Clip clip, float start, float lean)
        {
            var (mid, end) = (start + Hop, start + 2 * Hop);
            (float, float)[] Squashes(float low, float high) =>
                [(start - 0.3f, 1), (start - 0.03f, low), (start + 0.1f, high), (mid - 0.06f, 1), (mid, low), (mid + 0.1f, high),
                    (end - 0.04f, 1), (end + 0.06f, low), (end + 0.3f, 1)];

            return clip
                .ScaleY(body, Squashes(0.85f, 1.08f)).ScaleX(body, Squashes(1.1f, 0.95f))
                .Turn(body, (start - 0.05f, 0), (start + 0.1f, lean), (mid - 0.03f, -lean / 3), (mid + 0.1f, lean),
                    (end, -lean / 2), (end + 0.2f, 0))
                .Scale(shadow, (start, 1), (start + Hop / 2, 0.7f), (mid, 1), (mid + Hop / 2, 0.7f), (end, 1))
                .Eased(Ease.Linear).Y(body, Arcs(start)).Eased(null);
        }
    }

    // Sampled parabolas, since a smooth curve would land softly.
    static (float, float)[] Arcs(float start) =>
        [.. Enumerable.Range(0, 17).Select(i => (start + Hop * i / 8, 150 * (1 - MathF.Pow(i % 8 / 4f - 1, 2))))];
}
