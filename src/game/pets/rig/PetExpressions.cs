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
        LastExpression = exp;
        Restart(ref expressionTransitionCorutine, TransitionToState(exp));
    }

    // A blend does not run while the pet is hidden, so it catches up here.
    protected override void OnEnable()
    {
        if (expressionsDictionary.TryGetValue(LastExpression, out var preset)) Set(preset.Targets());
    }

    IEnumerable<Wait> TransitionToState(string state)
    {
        if (!expressionsDictionary.TryGetValue(state, out var preset)) yield break;
        var (starts, targets) = (FaceParameter.All.Select(face.GetFloat).ToArray(), preset.Targets());
        for (var elapsed = 0f; elapsed < preset.TransitionTime; elapsed += preset.TransitionSpeed)
        {
            for (var i = 0; i < targets.Length; i++)
                face.SetFloat(FaceParameter.All[i], Maths.Clamp01(Maths.Lerp(starts[i], targets[i], elapsed)));
            yield return Wait.Step;
        }

        Set(targets);
    }

    void Set(float[] values)
    {
        for (var i = 0; i < values.Length; i++) face.SetFloat(FaceParameter.All[i], values[i]);
    }
}
