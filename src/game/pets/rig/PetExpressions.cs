/*
 * Drives the face parameters that PetFace and the rig's clips use, from presets looked up by name.
 * PlayExpression starts a routine that steps from the current values towards the preset and then
 * sets it exactly, while Rest skips the blend. Values and parameters are paired by index, so
 * Targets and FaceParameter.All must keep the same order.
 */
namespace DadidiZudu;

/// <summary>Blends a rig's parameters from one named face to the next.</summary>
public sealed class PetExpressions(Animator face, IReadOnlyList<CatBlendExpressions> catExpressions) : Component
{
    readonly Dictionary<string, CatBlendExpressions> expressionsDictionary =
        catExpressions.DistinctBy(preset => preset.Name).ToDictionary(preset => preset.Name);

    Routine? expressionTransitionCorutine;

    public string LastExpression { get; private set; } = "";

    public void PlayExpression(string exp)
    {
        if (exp == LastExpression) return;
        // Kept even when no preset has that name, so asking for it again does nothing.
        LastExpression = exp;
        Restart(ref expressionTransitionCorutine, TransitionToState(exp));
    }

    /// <summary>Puts the face at a preset's values at once, without asking for it: where a new rig's face rests.</summary>
    public void Rest(string preset)
    {
        // LastExpression stays as it was, so PlayExpression can still blend to this same preset.
        if (expressionsDictionary.TryGetValue(preset, out var values)) Set(values.Targets());
    }

    IEnumerable<Wait> TransitionToState(string state)
    {
        if (!expressionsDictionary.TryGetValue(state, out var preset))
        {
            yield return Wait.Frame;
            yield break;
        }

        var (starts, targets) = (FaceParameter.All.Select(face.GetFloat).ToArray(), preset.Targets());
        // A time of 0.25 and a speed of 0.1 give the fractions 0, 0.1 and 0.2, then the jump. The
        // speed must be above 0 for the loop to end.
        for (var elapsed = 0f; elapsed < preset.TransitionTime; elapsed += preset.TransitionSpeed)
        {
            for (var i = 0; i < targets.Length; i++)
                face.SetFloat(FaceParameter.All[i], Maths.Clamp01(Maths.Lerp(starts[i], targets[i], elapsed)));
            yield return Wait.Step;
        }

        Set(targets);
        yield return Wait.Frame;
    }

    void Set(float[] values)
    {
        for (var i = 0; i < values.Length; i++) face.SetFloat(FaceParameter.All[i], values[i]);
    }
}
