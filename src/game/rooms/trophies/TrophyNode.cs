/*
 * Shows or hides one room's trophy according to a stored key, which Award writes and ItsUnlocked
 * looks for. Storing the key does not redraw anything, so InitItem has to run after Unlock for the
 * trophy to appear.
 */
namespace DadidiZudu;

/// <summary>The place in the home room for the trophy of room <see cref="LocalID"/>.</summary>
public sealed class TrophyNode : Component
{
    public const string trophy_format = "Trophy_{0}", trophy_name = "Rooms/Room_0/Trophies/Trophy_({0})";

    public eFranchiseType franchise = eFranchiseType.Starmoss;
    public required int LocalID;

    SpriteView? sRenderer;

    /// <summary>
    /// Looked up on first use too, so it also works before OnCreate has run.
    /// </summary>
    public SpriteView SRenderer => sRenderer ??= Node.Require<SpriteView>();
    public bool IsTrophyUnlocked => ItsUnlocked();

    /// <summary>
    /// Room 3 loads Rooms/Room_0/Trophies/Trophy_(3); the result may be null.
    /// </summary>
    public static Sprite? PictureOf(int room) => Assets.Load<Sprite>(string.Format(null, trophy_name, room));

    public static void Award(int room) => Prefs.SetInt(KeyOf(room), 1);

    /// <summary>Won once its key is stored, whatever the value.</summary>
    public bool ItsUnlocked() => Prefs.HasKey(KeyOf(LocalID));
    public void Unlock() => Award(LocalID);
    public void ShowItem() => SRenderer.Sprite = PictureOf(LocalID);
    public void HideItem() => SRenderer.Sprite = null;

    public void InitItem()
    {
        if (ItsUnlocked()) ShowItem();
        else HideItem();
        Node.SetActive(ItsUnlocked());
    }

    protected override void OnCreate() => sRenderer = Node.Require<SpriteView>();

    /// <summary>
    /// Writing and checking share this key, Trophy_3 for room 3; changing the format would orphan
    /// trophies already stored.
    /// </summary>
    static string KeyOf(int room) => string.Format(null, trophy_format, room);
}
