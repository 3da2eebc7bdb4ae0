namespace DadidiZudu;

public readonly record struct ColorPair(Color MainColor, Color TargetColor);

/// <summary>Tints one graphic of its node.</summary>
public abstract class ColorSwaper : Component
{
    public abstract void SetColor(Color color);
}

public abstract class ColorSwaper<T> : ColorSwaper where T : Graphic
{
    T? target;

    public override void SetColor(Color color) => (target ??= Node.Require<T>()).Color = color;
}

/// <summary>For a picture or a box.</summary>
public sealed class ColorSwaperImage : ColorSwaper<Graphic>;

public sealed class ColorSwaperLabel : ColorSwaper<Label>;

/// <summary>Switches several graphics between two colours.</summary>
public sealed class ColorMirrorSwap : Component
{
    public required Color mainColor, secondaryColor;
    public required ColorSwaper?[] swaps;

    public void SetColor(bool main)
    {
        foreach (var swap in swaps) swap?.SetColor(main ? mainColor : secondaryColor);
    }
}

/// <summary>Blends through its colours, round and round.</summary>
public sealed class ChangeColorOverTime : Cycler
{
    public required Graphic img;
    public required Color[] changes;

    protected override void Show(float progress) =>
        img.Color = Color.Lerp(changes.Cycled(itt), changes.Cycled(itt + 1), progress);
}

/// <summary>Blends the sprite on its node through its colours, round and round.</summary>
public sealed class BixsColorLerp : Component
{
    public required Color[] colorArray;
    public float timeBetweenColors = 3;

    SpriteView view = null!;
    float elapsed;
    int itt;

    protected override void OnCreate() => view = Node.Require<SpriteView>();

    protected override void OnFrame()
    {
        if (elapsed >= timeBetweenColors) (elapsed, itt) = (0, itt + 1);
        else
        {
            view.Color = Color.Lerp(colorArray.Cycled(itt), colorArray.Cycled(itt + 1), elapsed / timeBetweenColors);
            elapsed += Clock.Delta;
        }
    }
}

/// <summary>Blinks to and fro between two colours.</summary>
public sealed class ColorLerp : Component
{
    public required Color FirstColor, SecondColor;
    public required Graphic ImageToLerp;
    public Curve curve = new((0, 0), (1, 1));

    /// <summary>The share of the way that a step covers.</summary>
    public float speed = 0.01f;

    public int direction = 1;

    public float CurrentTime { get; private set; }

    protected override void OnStep()
    {
        ImageToLerp.Color = Color.Lerp(FirstColor, SecondColor, curve.Evaluate(CurrentTime));
        if (direction is 1 or -1) CurrentTime += speed * direction;
        if (CurrentTime < 0) (CurrentTime, direction) = (0, 1);
        else if (CurrentTime > 1) (CurrentTime, direction) = (1, -1);
    }
}
