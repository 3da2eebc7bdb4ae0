namespace DadidiZudu;

/// <summary>Adjusts its node once, on a screen at least twice as tall as it is wide. A letterboxed window never is.</summary>
public abstract class TallScreenFitter : Component
{
    public Vector2 ScreenSize { get; init; } = Screen.Size;

    protected abstract void Fit();

    protected override void OnFirstFrame()
    {
        if ((int)ScreenSize.Y / (int)ScreenSize.X > 1) Fit();
    }
}

public sealed class ScreenScaler : TallScreenFitter
{
    /// <summary>The screens it was made for. Any tall screen is fitted; these are not compared.</summary>
    public Vector2[] FixedScreenSizes = [new(1125, 2436), new(1440, 2880)];

    public float[] Scales = [];

    protected override void Fit()
    {
        if (Scales is [var scale, ..]) Node.Scaled(scale);
    }
}

public sealed class MoveBtnsIphoneX : TallScreenFitter
{
    /// <summary>The screen it was made for. Any tall screen is fitted; this is not compared.</summary>
    public Vector2[] FixedScreenSizes = [new(1125, 2436)];

    public float[] offsetVale = [];
    public bool vertical = true;

    protected override void Fit()
    {
        if (offsetVale is [var offset, ..]) Node.LocalPosition += offset * (vertical ? Vector2.UnitY : Vector2.UnitX);
    }
}

/// <summary>Names the width for a tall screen. No screen takes it up.</summary>
public sealed class ChangeWidthIfIphoneX : Component
{
    public Vector2[] FixedScreenSizes = [new(1125, 2436)];
    public float newWidth;
}

/// <summary>Widens the intro, which is narrower than the screen, until it fills it.</summary>
public sealed class QXIntroScaler : Component
{
    public const float videoAspectRatio = 0.478f;

    protected override void OnCreate() => Node.Scaled(Screen.Width / Screen.Height / videoAspectRatio);
}
