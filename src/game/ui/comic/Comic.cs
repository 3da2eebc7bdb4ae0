namespace DadidiZudu;

/// <summary>Three panels. Each step greys and freezes one and shows the next; the step after the last closes the comic.</summary>
public sealed class Comic : Component
{
    const float GreySeconds = 0.5f;

    /// <summary>The panels in reading order. Each has a <see cref="Group"/> with a grey material.</summary>
    public required Animator[] square;

    Material[] mat = [];

    /// <summary>Steps taken since it opened.</summary>
    public int step { get; private set; }

    public void NextStep()
    {
        if (step > 1) PopUpManager.instance.Back();
        else Run(ToGrayAndPopUp(mat[step], square[step + 1].Node, square[step]));
        step++;
    }

    protected override void OnCreate() => mat = [.. square.Select(panel => panel.Node.Require<Group>().Material!)];

    protected override void OnEnable()
    {
        step = 0;
        for (var i = 0; i < square.Length; i++)
        {
            mat[i].SetFloat(Material.EffectAmount, 0);
            square[i].Speed = 1;
            square[i].Node.SetActive(i == 0);
        }
    }

    static IEnumerable<Wait> ToGrayAndPopUp(Material material, Node next, Animator animation)
    {
        for (var timer = Clock.Delta; timer < GreySeconds; timer += Clock.Delta)
        {
            material.SetFloat(Material.EffectAmount, timer / GreySeconds);
            yield return Wait.Frame;
        }

        material.SetFloat(Material.EffectAmount, 1);
        animation.Speed = 0;
        next.SetActive(true);
    }
}
