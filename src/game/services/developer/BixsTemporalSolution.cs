namespace DadidiZudu;

/// <summary>
/// For trying wearables on a puppet: P, H, F and N flip paws, hats, face and neck; X and Y put on the new paws and hats.
/// </summary>
public sealed class BixsTemporalSolution : Component
{
    static readonly (Key Key, string Part)[] Switches = [(Key.P, "paws"), (Key.H, "hat"), (Key.F, "face"), (Key.N, "neck")];

    public Sprite? newPawsSide, newPawsFront, newHatsSide, newHatsFront, newFaceSide, newFaceFront, newNeckSide, newNeckFront;

    ILookup<string, SpriteView> parts = null!;

    protected override void OnFirstFrame() => parts = Node.All<SpriteView>().ToLookup(view => view.Node.Name);

    protected override void OnFrame()
    {
        foreach (var (key, part) in Switches)
        {
            if (!Keyboard.Pressed(key)) continue;
            foreach (var view in parts[$"{part}_side"].Concat(parts[$"{part}_front"])) view.Enabled = !view.Enabled;
        }

        if (Keyboard.Pressed(Key.X)) PutOn("paws", newPawsSide, newPawsFront);
        if (Keyboard.Pressed(Key.Y)) PutOn("hat", newHatsSide, newHatsFront);
    }

    void PutOn(string part, Sprite? side, Sprite? front)
    {
        foreach (var view in parts[$"{part}_side"]) view.Sprite = side;
        foreach (var view in parts[$"{part}_front"]) view.Sprite = front;
    }
}
