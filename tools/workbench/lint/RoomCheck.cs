/*
 * Checks each room's layout in two stages. Missing looks for the pictures that the room needs, and
 * only when it finds no problem does Misplaced lay the room out with everything in place. There
 * each item, and each pet at each stand point, becomes a Thing, whose solid cells on a coarse grid
 * serve to measure how far things overlap. Positions have y pointing up, while cells count
 * downwards.
 */
namespace DadidiZudu.Workbench;

/// <summary>Every room has all its pictures, and when it is full every item is within reach and can be seen.</summary>
public sealed class RoomCheck(int? only) : ILintCheck
{
    /// <summary>
    /// A cell is 6 room units wide. The other two are shares of a thing's own solid cells.
    /// </summary>
    const float UnitsPerCell = 6, MostCovered = 0.45f, MostShared = 0.12f;

    // Above and below this, the HUD and the buttons are in the way.
    const float Highest = 800, Lowest = -720;

    public RoomCheck() : this(null) { }

    /// <summary>
    /// Misplaced takes the sprites to be there, so it must not run for a room with something
    /// missing. The list keeps Missing from being run twice.
    /// </summary>
    public IEnumerable<string> Problems() =>
        from room in Enumerable.Range(0, RoomController.TotalRooms).Where(room => only is null || room == only)
        from problem in Missing(room).ToList() is { Count: > 0 } missing ? missing : Misplaced(room)
        select $"Room {room}: {problem}";

    static IEnumerable<string> Missing(int room)
    {
        var (layout, count) = (RoomLayout.Of(room), ItemManager.RoomItemLimit[room]);
        if (layout.Items.Length != count) yield return $"the layout places {layout.Items.Length} items, not {count}";
        if (RoomController.GetIPSprite(room) is null) yield return "no logo";
        if (RoomController.GetRoomSprite(room, room) is null) yield return "no postcard";
        if (room > 0 && TrophyNode.PictureOf(room) is null) yield return "no trophy";
        for (var id = 0; id < count; id++)
        {
            if (ItemManager.GetItemSprite(id, room) is null) yield return $"item {id} has no picture";
            var portrait =
                Givers.PortraitPath(LanguageWizard.GetItemToonGiver(id, room), RoomController.GetFranchiseIndexByRoomID(room));
            if (Assets.Load<Sprite>(portrait) is null) yield return $"there is no {portrait}";
        }

        foreach (var (pet, points) in layout.Pets.Index())
            for (var point = 0; point < points.Length; point++)
                if (BackgroundPet.PictureOf(room, pet, point) is null)
                    yield return $"pet {pet} has no pose for stand point {point}";
    }

    static IEnumerable<string> Misplaced(int room)
    {
        var layout = RoomLayout.Of(room);
        var walls = Assets.Picture($"Rooms/Room_{room}/Backdrop")!.Bounds;
        List<Thing> items = [.. layout.Items.Select((spot, id) => new Thing($"item {id} ({spot.Name})",
            ItemManager.GetItemSprite(id, room)!, spot))];

        // A pet may be at any of its stand points, so it counts as being at all of them.
        var pets = layout.Pets.Select((points, pet) => points.Select((spot, point) =>
            new Thing($"pet {pet} at point {point}", BackgroundPet.PictureOf(room, pet, point)!, spot, BackgroundPet.Scale))
                .ToList()).ToList();
        List<Thing> things = [.. items, .. pets.SelectMany(points => points)];

        // Skipping the first i + 1 pets compares each pair of pets once and never a pet with
        // itself. The share is of the lower-numbered pet's cells: of 100, sharing 10 passes and 15
        // does not.
        foreach (var (i, points) in pets.Index())
            foreach (var (one, other) in points.SelectMany(_ => pets.Skip(i + 1).SelectMany(others => others), (a, b) => (a, b)))
                if (one.Cells.Count(other.Cells.Contains) > MostShared * one.Cells.Count)
                    yield return $"{one.Name} runs into {other.Name}";

        foreach (var thing in things.Where(thing => !thing.IsWithin(walls)))
            yield return $"{thing.Name} is out of bounds";

        // The sort is stable, so things of equal order stay as listed, and the later one counts as
        // in front: pets before items, higher ids before lower.
        List<Thing> backToFront = [.. things.OrderBy(thing => thing.Spot.Order)];
        foreach (var item in items)
        {
            var inFront =
                backToFront.Skip(backToFront.IndexOf(item) + 1).Where(other => other.Cells.Overlaps(item.Cells)).ToList();
            // A cell under several things counts once. With 200 cells, 100 of them hidden, the
            // share is 0.5 and is reported.
            var covered = item.Cells.Count(cell => inFront.Any(other => other.Cells.Contains(cell))) / (float)item.Cells.Count;
            if (covered > MostCovered)
                yield return $"{item.Name} is {covered:P0} covered by {string.Join(", ", inFront.Select(other => other.Name))}";
        }
    }

    sealed class Thing(string name, Sprite picture, RoomLayout.Spot spot, float scale = 1)
    {
        public string Name => name;
        public RoomLayout.Spot Spot => spot;

        /// <summary>
        /// Scaling comes before moving, so the position itself is not scaled: a picture from -10 to
        /// 10, at scale 2 and position 100, reaches from 80 to 120.
        /// </summary>
        public Rect Extent { get; } =
            picture.Bounds.Transformed(Matrix3x2.CreateScale(spot.Scale * scale) * Matrix3x2.CreateTranslation(spot.Position));

        /// <summary>The squares of a grid over the room in which it is solid.</summary>
        public HashSet<(int, int)> Cells => field ??= Solid();

        /// <summary>
        /// Only the centre is held to the HUD limits, both included, so an edge may pass them while
        /// it stays inside the walls.
        /// </summary>
        public bool IsWithin(Rect walls) => walls.Contains(new(Extent.X, Extent.Y))
            && walls.Contains(new(Extent.XMax, Extent.YMax)) && Extent.Center.Y is >= Lowest and <= Highest;

        HashSet<(int, int)> Solid()
        {
            // At this scale one pixel is one cell, and a cell is solid when its pixel is more than
            // half opaque.
            var pixels = picture.Rasterize(spot.Scale * scale / UnitsPerCell);
            // The top row comes from the negated YMax: 120 gives row -20, and rows below it count
            // up. Floor keeps negative edges right: -50 / 6 is cell -9, where a bare cast would
            // give -8.
            var (left, top) = ((int)MathF.Floor(Extent.X / UnitsPerCell), (int)MathF.Floor(-Extent.YMax / UnitsPerCell));
            return
            [
                .. from y in Enumerable.Range(0, pixels.Height)
                from x in Enumerable.Range(0, pixels.Width)
                where pixels.PixelAt(x, y).A > 0.5f
                select (left + x, top + y),
            ];
        }
    }
}
