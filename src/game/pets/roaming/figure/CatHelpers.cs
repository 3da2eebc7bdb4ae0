namespace DadidiZudu;

/// <summary>Puffs dirt around a roaming cat that needs a wash.</summary>
public sealed class CatParticleSpawner(Kitty LinkedKitty, CatMood mood) : Component
{
    public float MinDelay = 0.25f, MaxDelay = 1.5f;

    float LastTimeTriggered;

    protected override void OnStep()
    {
        if (LastTimeTriggered >= Clock.Time || LinkedKitty.Locked) return;
        LastTimeTriggered += Chance.Range(MinDelay, MaxDelay);
        if (mood.currentMood == eCatInteraction.Wash)
            GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Dirt, Node.Position, Chance.Range(1, 4));
    }
}

/// <summary>Meows when the roaming cat on its node is tapped.</summary>
public sealed class CatSounds : Component
{
    public void PlayTapSound() =>
        SoundManager.instance.PlaySound(Chance.Range(0, 10) < 6 ? eSoundClips.Meow_2 : eSoundClips.Meow_1);

    protected override void OnCreate() => Node.Require<Kitty>().OnCatTap += PlayTapSound;
}

/// <summary>Passes an animation event on to whoever listens.</summary>
public sealed class AnimationClipCall : Component
{
    public event Action? Called;

    public void TriggerGenericEvent() => Called?.Invoke();
}

/// <summary>Marks a cat that can travel. It does nothing.</summary>
public sealed class CatTravelControllerSimulation : Component;
