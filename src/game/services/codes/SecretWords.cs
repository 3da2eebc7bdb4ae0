/*
 * Pairs each secret word with the spot of its clue. The safe's input takes the words from All, and
 * HideIn hangs the clue picture in the room that the word belongs to.
 */
namespace DadidiZudu;

/// <summary>Each world's word is written somewhere in its room, beside a golden key.</summary>
public static class SecretWords
{
    const int OnTheBackdrop = -90;

    static readonly (SecretPassword Word, Vector2 Clue)[] Secrets =
    [
        (new("moon", 1, 0, [], "Hoo-hoo!"), new(1010, -830)),
        (new("tide", 2, 0, [], "Ahoy!"), new(815, -685)),
        (new("volt", 3, 0, [], "Bzzzt!"), new(-500, -820)),
        (new("toast", 4, 0, [], "Mmm!"), new(10, 105)),
        (new("tada", 5, 0, [], "Bravo!"), new(-788, 508)),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Secrets, which would
    /// otherwise still be null here.
    /// </summary>
    public static IReadOnlyList<SecretPassword> All { get; } = [.. Secrets.Select(secret => secret.Word)];

    public static void HideIn(RoomObject room)
    {
        // A room without an entry gets nothing, and a second call for the same room would add a
        // second clue.
        foreach (var (word, place) in Secrets.Where(secret => secret.Word.roomID == room.UniqueId))
            room.Node.Add(new Node("SecretClue").At(place).Sorted(Layer.Background, OnTheBackdrop)
                .With(new SpriteView(Assets.Picture($"Rooms/Room_{word.roomID}/SecretWord")) { CatchesTaps = true })
                .With(new TapWiggle(eSoundClips.TAP_METAL_SOFT_RR1_POST, eSoundClips.TAP_METAL_SOFT_RR3_POST)));
    }
}
