/*
 * Draws the state of buttons, switches and sliders. Each view reads its control late in the frame
 * and adjusts the nodes to match, without ever writing to the control.
 */
namespace DadidiZudu;

/// <summary>Drains a button's colour while it cannot be used.</summary>
sealed class DimWhenOff(AnimatedButton button, Node face) : Component
{
    readonly Material grey = Material.Grey();
    readonly Group group = new();
    float amount;

    protected override void OnCreate() => face.Add(group);

    /// <summary>
    /// On enabling, the right shade is set at once, with no fade.
    /// </summary>
    protected override void OnEnable() => Show(button.interactable ? 0 : 1);

    /// <summary>
    /// A full change takes a sixth of a second.
    /// </summary>
    protected override void OnLateFrame() => Show(Maths.Clamp01(amount + (button.interactable ? -6 : 6) * Clock.Delta));

    void Show(float off)
    {
        if (off == amount) return;
        grey.SetFloat(Material.EffectAmount, amount = off);
        // At zero the material comes off altogether.
        group.Material = off > 0 ? grey : null;
    }
}

sealed class SwitchView(Toggle toggle, Box track, Node knob) : Component
{
    float on;

    /// <summary>
    /// Starts at the toggle's state, so the knob does not slide on first showing.
    /// </summary>
    protected override void OnFirstFrame() => on = toggle.IsOn ? 1 : 0;

    protected override void OnLateFrame()
    {
        on = Maths.Clamp01(on + (toggle.IsOn ? 8 : -8) * Clock.Delta);
        // A switch of 160 by 84 moves its knob between -38 and 38.
        knob.X = (Ease.InOut(on) - 0.5f) * (Node.Size.X - Node.Size.Y);
        track.Color = Color.Lerp(Palette.Mist, Palette.Green, on);
    }
}

sealed class SliderView(Slider slider, Node filled, Node knob) : Component
{
    protected override void OnLateFrame()
    {
        var width = Node.Size.X * slider.Value;
        knob.X = width - Node.Size.X / 2;
        // The fill is centred on its node, so it shifts to keep its left end fixed: at width 400
        // and value 0.25 it is 100 wide, centred at -150.
        filled.At((width - Node.Size.X) / 2, 0).Sized(width, filled.Size.Y);
    }
}
