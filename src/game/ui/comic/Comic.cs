namespace DadidiZudu;

/// <summary>Three panels. Each step greys and freezes one and shows the next; the step after the last closes the comic.</summary>
public sealed class Comic : Component
{
    const float GreySeconds = 0.5f;

    /// <summary>The panels in reading order. Each has a <see cref="Group"/> with a grey material.</summary>
    public required Animator[] square;

    /// <summary>
    /// Masked pictures that keep the material they were drawn with until they are switched off and on. A group's
    /// material reaches everything under it, masked or not, so the comic's own panels need none.
    /// </summary>
    public Graphic[] masks = [];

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

    public void UpdateGrayScale()
    {
        foreach (var image in masks)
        {
            image.Enabled = false;
            image.Enabled = true;
        }
    }

    IEnumerable<Wait> ToGrayAndPopUp(Material material, Node next, Animator animation)
    {
        for (var timer = 0f; timer < GreySeconds;)
        {
            timer += Clock.Delta;
            material.SetFloat(Material.EffectAmount, timer * 2);
            UpdateGrayScale();
            yield return Wait.Frame;
        }

        material.SetFloat(Material.EffectAmount, 1);
        UpdateGrayScale();
        animation.Speed = 0;
        next.SetActive(true);
    }
}
