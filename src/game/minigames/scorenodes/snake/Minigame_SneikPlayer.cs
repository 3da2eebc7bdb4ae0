/*
 * Steers the leading cat by a heading from 0 to 3, which picks both its velocity and its dance
 * trigger, and puts it back on the opposite side of the field in the frame after it passes a
 * limit. ChangeHeading is the one place that turns the cat; the first frame dresses the cats and
 * gathers the animators that later turns drive.
 */
namespace DadidiZudu;

/// <summary>The head of the line of cats. It leaves the field on one side and comes back on the other.</summary>
public sealed class Minigame_SneikPlayer : RewardCollector
{
    public const float CentreHeight = 0.225f;

    const int Right = 1, Left = 3;

    /// <summary>
    /// Both tables are indexed by heading, clockwise from up. Headings 1 and 3 share "Sides", and
    /// the sign of the scale tells right from left.
    /// </summary>
    static readonly string[] movingTriggers = ["Up", "Sides", "Down", "Sides"];
    static readonly Vector2[] movingVector = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public required List<ZODAzeva> cats;
    public required Body rBody;
    public required float MinX, MaxX, MinY, MaxY;

    readonly List<Animator> catAnimators = [];

    public Vector2 Direction { get; private set; }
    public Vector2 Centre => Node.Position + new Vector2(0, CentreHeight);

    public void ChangeHeading(int heading)
    {
        Node.Scale = new(heading == Right ? -1 : 1, 1);
        foreach (var animator in catAnimators) animator.SetTrigger(movingTriggers[heading]);
        rBody.Velocity = Direction = movingVector[heading];
    }

    protected override void OnEnable() => ChangeHeading(Left);

    protected override void OnFirstFrame()
    {
        var pet = CatManager.GetPetData(CatManager.GetUnlockedCatID(), 0)!;
        foreach (var cat in cats)
        {
            cat.FillData(pet);
            catAnimators.AddRange(cat.Node.All<Animator>());
        }

        foreach (var animator in catAnimators) animator.SetTrigger("Walk");
    }

    protected override void OnFrame() =>
        Node.Position = new(Wrap(Node.Position.X, MinX, MaxX), Wrap(Node.Position.Y, MinY, MaxY));

    /// <summary>
    /// Gives the opposite limit and drops the overshoot: between -2.3 and 2.3, a value of 2.35
    /// becomes -2.3.
    /// </summary>
    static float Wrap(float value, float min, float max) => value < min ? max : value > max ? min : value;
}
