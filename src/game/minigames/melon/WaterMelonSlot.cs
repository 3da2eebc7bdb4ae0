/*
 * Holds one bed's growth and decides whether a drop reaches it. A hit adds growth and wets the
 * bed, and growth past Ripe starts again from zero and shows the creature. DrawDebugArea must run
 * every frame, as it dries the bed and, on tall screens, places the area.
 */
namespace DadidiZudu;

/// <summary>One melon bed.</summary>
public sealed class WaterMelonSlot
{
    public const float Ripe = 1.3f;

    const float TallScreenSide = 1.3f;

    /// <summary>Where a drop must leave the basket to reach the bed, in world units.</summary>
    public Rect Area;

    public float LevelValue, LastWaterTriggerTime;
    public required Node WaterMelonGuy;
    public required Animator WaterRenderer;

    public bool TryDropWater(float x, float y)
    {
        // The far edges are left out, so a drop on the line between two touching areas belongs to
        // one bed.
        if (x < Area.X || x >= Area.XMax || y < Area.Y || y >= Area.YMax) return false;
        AddLevel(0.05f, 0.15f);
        LastWaterTriggerTime = Clock.Time;
        WaterRenderer.SetBool("Water", true);
        return true;
    }

    public void AddLevel(float Value, float MaxValue)
    {
        if (WaterMelonGuy.Active) return;
        // With draws of 0.05 to 0.15, a melon needs at least nine drops to pass 1.3.
        LevelValue += Chance.Range(Value, MaxValue);
        if (LevelValue > Ripe)
        {
            LevelValue = 0;
            WaterMelonGuy.SetActive(true);
        }

        WaterRenderer.SetFloat("Growth", LevelValue);
    }

    /// <summary>The bed's upkeep, every frame.</summary>
    public void DrawDebugArea()
    {
        if (MinigameKit.IsTallScreen)
        {
            var bed = WaterRenderer.Node.Parent!.LocalPosition / Camera.ArtPerWorldUnit;
            Area = new(bed.X + Camera.Position.X - TallScreenSide / 2, bed.Y + TallScreenSide / 1.5f, TallScreenSide,
                TallScreenSide);
        }

        // Zero stands for a dry bed. Steady pouring renews the time before its second is up, so
        // the bed stays wet.
        if (LastWaterTriggerTime == 0 || Clock.Time <= LastWaterTriggerTime + 1) return;
        WaterRenderer.SetBool("Water", false);
        LastWaterTriggerTime = 0;
    }
}
