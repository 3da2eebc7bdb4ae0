namespace DadidiZudu;

/// <summary>One moment of a room: who and what it needs, what is said of it, and how it is staged.</summary>
public sealed class CatMomentData
{
    public string momentToLoad = "";
    public List<int> catsId = [], itemsId = [];

    /// <summary>The camera's size for the snapshot; 0 for the closest that it goes.</summary>
    public float cameraZoomOffset = 0.2f;

    public int momentDescriptionRow, characterEnumId;

    /// <summary>How far the overlay's frame closes in from above and below until the flash.</summary>
    public int heightTreshold;

    public required MomentScript script;

    public string MomentToLoad => momentToLoad;
    public IReadOnlyList<int> CatsID => catsId;
    public IReadOnlyList<int> ItemsID => itemsId;
    public float CameraZoomOffset => cameraZoomOffset;
    public int MomentDescriptionKey => momentDescriptionRow;
    public int CharacterEnumId => characterEnumId;
    public int HeightTreshold => heightTreshold;

    /// <summary>In the order of the room's text table.</summary>
    public static List<CatMomentData> OfRoom(int room) => [.. MomentScript.OfRoom(room).Select((script, row) => new CatMomentData
    {
        momentToLoad = script.Id,
        catsId = [.. script.Cats],
        itemsId = [.. script.Items],
        cameraZoomOffset = Camera.RestSize * script.Width / CatMomentUI.PhotoWidth,
        momentDescriptionRow = row,
        characterEnumId = (int)Enum.Parse<eToonChar>(script.Speaker),
        heightTreshold = 220,
        script = script,
    })];
}
