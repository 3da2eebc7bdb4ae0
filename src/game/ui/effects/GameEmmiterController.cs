namespace DadidiZudu;

public enum eEmitterType { Bubbles, Dirt, Heart, Poof, TapDust, PoofGemdog, EatPuf }

/// <summary>The room's particle effects. Positions are in world units.</summary>
public sealed class GameEmmiterController : Component
{
    /// <summary>One-shot effects, by <see cref="eEmitterType"/>.</summary>
    public required ParticleEmitter[] emitters;

    /// <summary>Continuous effects: 0 for washing, 1 for petting.</summary>
    public required ParticleEmitter[] massEmitters;

    public static GameEmmiterController instance { get; private set; } = null!;

    public static void AddTo(GameScene scene)
    {
        // In the world, so that a puff stays where it was made, but drawn in front of the foreground pet.
        var effects = scene.World.Add(new Node("Effects").Sorted(Layer.UI, 140));
        effects.Add(new GameEmmiterController
        {
            emitters = [.. Enum.GetValues<eEmitterType>().Select(type => Hold(type.ToString(), EmitterLooks.Of(type)))],
            massEmitters = [Hold("Lather", EmitterLooks.Lather()), Hold("Affection", EmitterLooks.Affection())],
        });

        ParticleEmitter Hold(string name, ParticleEmitter emitter) => effects.Add(new Node(name + "Emitter")).Add(emitter);
    }

    public void EmmitAtPosition(eEmitterType emiterType, Vector2 position, int Quantity)
    {
        var emitter = emitters[(int)emiterType];
        emitter.Node.Position = position;
        emitter.Emit(Quantity);
    }

    public void EnableEmitter(int index, Vector2 position)
    {
        SetEmitterAtPosition(index, position);
        massEmitters[index].Emitting = true;
    }

    public void SetEmitterAtPosition(int index, Vector2 position) => massEmitters[index].Node.Position = position;
    public void DisableEmitter(int index) => massEmitters[index].Emitting = false;

    protected override void OnCreate() => instance = this;
}
