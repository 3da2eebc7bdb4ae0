/*
 * Pours water while the pointer is down and lets each drop take effect after its fall.
 * EmitWaterDrop shows a particle and books one of the reusable Drops; OnFrame later finds it due,
 * and Land offers it to the slots. What is stored and tested is the place where the drop left the
 * spout, which is why the slots' areas lie above their beds.
 */
namespace DadidiZudu;

/// <summary>
/// A basket follows the finger and pours. The drops land a second later, and the melons they reach grow until they pop.
/// </summary>
public sealed class Minigame_WaterMelon : MiniGame
{
    public const float FallSeconds = 1;

    public required ParticleEmitter WaterSystem;
    public required Node WaterBasket, WaterPoint;
    public required Animator BasketAnimator;
    public required WaterMelonSlot[] Slots;
    public required SimulatedWaterDrops[] Drops;
    public float WaterDelay = 0.25f;

    int DropIndex;
    float LastWaterDrop, offset;

    public override void InitGame(MiniGameController? Controller)
    {
        base.InitGame(Controller);
        offset = Camera.Position.X;
        // The areas were laid out about x = 0 and are moved to where the camera stands. Each call
        // adds the offset again, so a game should be started once.
        foreach (var slot in Slots) slot.Area = slot.Area with { X = slot.Area.X + offset };
    }

    public void EmitWaterDrop()
    {
        if (LastWaterDrop >= Clock.Time) return;
        After(FallSeconds, PlaySoundWaterDrop);
        LastWaterDrop = Clock.Time + WaterDelay;
        WaterSystem.Node.Position = WaterPoint.Position;
        WaterSystem.Emit(1);
        if (DropIndex >= Drops.Length) DropIndex = 0;
        // With 0.25 seconds between drops and a fall of one second, about five are in flight at
        // once, so eight entries suffice. A longer fall or a shorter delay needs more.
        if (!Drops[DropIndex].isUsed) Drops[DropIndex++].ScheduleDrop(Clock.Time + FallSeconds, WaterPoint.Position);
    }

    public void PlaySoundWaterDrop() => SoundManager.Play(eSoundClips.SINGLE_WATERPOUR);

    protected override void OnFrame()
    {
        // A quick click is over within its frame, and is never seen held.
        if (MinigameKit.Held || MinigameKit.Pressed)
        {
            WaterBasket.Position = Pointer.WorldPosition;
            EmitWaterDrop();
        }

        // This must follow the pouring above, or the new wait would hold back the first drop. A
        // press at 10 pours at once, then just after 10.4, and then about every 0.25 seconds.
        if (MinigameKit.Pressed)
        {
            BasketAnimator.SetBool("Tap", true);
            LastWaterDrop = Clock.Time + 0.4f;
        }

        if (Pointer.WentUp && !Pointer.Held) BasketAnimator.SetBool("Tap", false);
        // Comes before the landings, because on tall screens it renews the areas that they are
        // tested against.
        foreach (var slot in Slots) slot.DrawDebugArea();
        foreach (var drop in Drops)
            if (drop.CheckTrigger()) Land(drop.DropCords);
    }

    void Land(Vector2 point)
    {
        foreach (var slot in Slots)
            if (slot.TryDropWater(point.X, point.Y)) return;
    }
}
