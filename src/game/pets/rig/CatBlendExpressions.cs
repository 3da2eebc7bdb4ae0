namespace DadidiZudu;

/// <summary>The names of the rig's face and pose parameters.</summary>
public static class FaceParameter
{
    /// <summary>Liveliness: the wag of the tail and the bob of the head.</summary>
    public const string Blend = "Blend";

    /// <summary>Ease: the head sways and the eyes wander.</summary>
    public const string Normal = "normal";

    public const string Happy = "happy", Sad = "sad", Excitement = "excitement", Mischevious = "mischevious";
    public const string HeadTilt = "Head tilt", EyesClosed = "Eyes closed", EyesSmall = "Eyes Small", Pleasure = "Pleasure";
    public const string Eat = "Eat", MouthOpen = "Mouth Open", EyesDizzy = "Eyes Dizzy", MouthFlat = "Mouth Flat";

    public static IReadOnlyList<string> All { get; } =
    [
        Blend, Normal, Happy, Sad, Excitement, Mischevious, HeadTilt, EyesClosed, EyesSmall, Pleasure, Eat, MouthOpen, EyesDizzy,
        MouthFlat,
    ];
}

/// <summary>A named face: a target for each parameter, and how to get there.</summary>
/// <param name="TransitionTime">The blend fraction at which the face jumps the rest of the way.</param>
/// <param name="TransitionSpeed">What each fixed step adds to that fraction.</param>
public sealed record CatBlendExpressions(
    string Name, float TransitionTime = 0.1f, float TransitionSpeed = 0.1f,
    float Blend = 0, float Normal = 0, float Happy = 0, float Sad = 0, float Excitement = 0, float Mischevious = 0,
    float HeadTilt = 0, float EyesClosed = 0, float EyesSmall = 0, float Pleasure = 0, float Eat = 0, float MouthOpen = 0,
    float EyesDizzy = 0, float MouthFlat = 0)
{
    public static IReadOnlyList<CatBlendExpressions> All => Assets.Data<CatBlendExpressions[]>("PetsData/expressions");

    /// <summary>In the order of <see cref="FaceParameter.All"/>.</summary>
    public float[] Targets() =>
    [
        Blend, Normal, Happy, Sad, Excitement, Mischevious, HeadTilt, EyesClosed, EyesSmall, Pleasure, Eat, MouthOpen, EyesDizzy,
        MouthFlat,
    ];
}
