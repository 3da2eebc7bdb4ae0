namespace DadidiZudu;

/// <summary>The room's pet, running on the spot. Each image is named after the frame of the run that it shows.</summary>
public sealed class CatTimerSkin(SpriteView[] catImages) : Component
{
    public SpriteView[] catImages { get; } = catImages;

    const float FramesPerSecond = 9;

    /// <summary>About 540 × 560 units at scale 1, heading right, with its origin on the ground.</summary>
    public static Node Build(out CatTimerSkin skin)
    {
        SpriteView[] frames = [.. PetPictures.RunFrames.Select(frame => new Node(frame).Add(new SpriteView()))];
        var dust = new ParticleEmitter(Assets.Picture("PetCare/Tools/dust"))
        {
            Rate = 5, Direction = (155, 175), Speed = (220, 380), Life = (0.4f, 0.6f), Scale = (0.8f, 1.4f),
        };
        return new Node("RunningPet",
            [RigParts.Shared("shadow"), new Node("Dust").At(-170, 20).With(dust), .. frames.Select(frame => frame.Node)])
            .With(new CatTimerSkin(frames), out skin);
    }

    public void ReskinCat(int catId) => Reskin(catImages, catId);

    /// <summary>Each image takes the frame of its own name, of that pet of the current room.</summary>
    public static void Reskin(SpriteView[] images, int catId)
    {
        foreach (var image in images)
            image.Sprite = ItemManager.GetSpriteForCatTimer(image.Node.Name, catId, RoomController.CurrentRoomID);
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var shown = (int)(Clock.Time * FramesPerSecond) % catImages.Length;
        for (var i = 0; i < catImages.Length; i++) catImages[i].Node.SetActive(i == shown);
    }
}
