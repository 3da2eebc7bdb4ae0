/*
 * Opens mounds one at a time and takes them back when they are dug. While the game runs, each hole
 * is in either usingHoles or freeHoles. OpenHoles moves it to the first, and the hole itself calls
 * Free to return.
 */
namespace DadidiZudu;

/// <summary>Mounds come up at random places of a field, five at most.</summary>
public sealed class Minigame_Dig : Component
{
    const int MostOpen = 5;

    public readonly List<Minigame_DigHole> allHoles = [], usingHoles = [];

    readonly List<Minigame_DigHole> freeHoles = [];
    Routine? runMinigame;

    public void Free(Minigame_DigHole hole)
    {
        hole.Node.SetActive(false);
        usingHoles.Remove(hole);
        freeHoles.Add(hole);
    }

    protected override void OnEnable() => Restart(ref runMinigame, OpenHoles());

    IEnumerable<Wait> OpenHoles()
    {
        // Both lists are emptied before every hole is freed, or a restart would enter some of them
        // twice. With five open, a turn opens nothing and only waits.
        usingHoles.Clear();
        freeHoles.Clear();
        allHoles.ForEach(Free);
        while (true)
        {
            if (usingHoles.Count < MostOpen && freeHoles.Count > 0)
            {
                var hole = Chance.Pick(freeHoles);
                freeHoles.Remove(hole);
                usingHoles.Add(hole);
                hole.Node.SetActive(true);
            }

            yield return Wait.Seconds(Chance.Range(0.75f, 1.5f));
        }
    }
}
