namespace DadidiZudu;

/// <summary>For trying an effect out: it follows the pointer, and Shift + Space emits one particle.</summary>
public sealed class ParticleExample(ParticleEmitter effect) : Component
{
    protected override void OnFrame()
    {
        effect.Node.Position = Pointer.WorldPosition;
        if (Keyboard.Held(Key.Shift) && Keyboard.Pressed(Key.Space)) effect.Emit(1);
    }
}

/// <summary>Marks an invisible node with a dot, for developers only.</summary>
public sealed class DrawGizmo : Component
{
    protected override void OnFirstFrame()
    {
        if (GameSettings.Current.Developer) Node.Add(Kit.Disc(24, Palette.Coral));
    }
}

/// <summary>These two only tag a node.</summary>
public sealed class ScreenPositioner : Component;

/// <inheritdoc cref="ScreenPositioner"/>
public sealed class VertHandler : Component;
