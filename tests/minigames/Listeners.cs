using System.Reflection;

namespace DadidiZudu.Tests;

/// <summary>How many handlers the static events that a game listens to hold, so that a leak shows.</summary>
static class Listeners
{
    public static (int PetBack, int SlotReady) Count() =>
        (Of(typeof(DoggoTimmer), "onCatBack"), Of(typeof(UISlot), "OnSlotReady"));

    static int Of(Type type, string name) =>
        (type.GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null) as Delegate)
        ?.GetInvocationList().Length ?? 0;
}
