namespace DadidiZudu;

/// <summary>Steps several pictures through the same sprites.</summary>
public sealed class ChangeSpriteOverTime : Cycler
{
    public Image[] img = [];
    public SpriteView? spInGame;
    public required IReadOnlyList<Sprite?> sprites;

    protected override void Show(float progress)
    {
        foreach (var image in img) image.Sprite = sprites.Cycled(itt);
        spInGame?.Sprite = sprites.Cycled(itt);
    }
}

/// <summary>Steps an image through its sprites, and goes on where it left off when it is shown again.</summary>
public sealed class ToggleImagesInTime : Component
{
    public Image? img;
    public required IReadOnlyList<Sprite?> images;
    public float timeBetweenChanges = 0.5f;
    public int startItt;

    Routine? toggling;

    protected override void OnEnable() => Restart(ref toggling, Toggle(img ??= Node.Require<Image>()));

    IEnumerable<Wait> Toggle(Image image)
    {
        for (; ; startItt++)
        {
            image.Sprite = images.Cycled(startItt);
            yield return Wait.Seconds(timeBetweenChanges);
        }
    }
}

public sealed class SetRandomSpriteFromList : Component
{
    public required IReadOnlyList<Sprite?> spList;

    protected override void OnCreate() => Node.Require<SpriteView>().Sprite = Chance.Pick(spList);
}

/// <summary>A store's badge, lit or grey. In a build for the one store that has no sign-in it is always lit.</summary>
public sealed class ImageSwapGoogleiOS : Component
{
    public required Image img;
    public required Sprite? google;
    public Sprite? googleGray;

    static bool AlwaysLit => GameSettings.Current.AppStore == "Amazon";

    public void SetGoogleColor(bool on) => img.Sprite = on || AlwaysLit ? google : googleGray ?? google;

    protected override void OnEnable()
    {
        if (AlwaysLit) img.Sprite = google;
    }
}

public sealed class OnHoldChangeSprite : Component, IPointerHandler
{
    public required SpriteView spRenderer;
    public required Sprite? idle, hold;

    public void isHolding(bool held) => spRenderer.Sprite = held ? hold : idle;
    public void OnPointerDown(PointerEvent pointer) => isHolding(true);
    public void OnPointerUp(PointerEvent pointer) => isHolding(false);

    protected override void OnEnable() => isHolding(false);
}
