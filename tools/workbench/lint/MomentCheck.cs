/*
 * Holds moment data against what a scene needs, in two passes that Problems joins. Staging builds
 * each room from its template and pairs its moments with the rows of the room's table, and
 * ProblemsOf looks for each pair's cats, items, markers, pictures, motions, speaker and portrait.
 * Captions instead launches the game and writes each description, in each supported language, into
 * the two labels that show it. Both are lazy, so that launch happens only once Staging has been
 * read to its end.
 */
namespace DadidiZudu.Workbench;

/// <summary>Every moment can be earned and staged, and has its line and its speaker.</summary>
sealed class MomentCheck : ILintCheck
{
    public IEnumerable<string> Problems() => Staging().Concat(Captions());

    static IEnumerable<string> Captions()
    {
        new GameDriver().Launch(Saves.Everything);
        var (overlay, album) = (CanvasManager.instance.MomentUI, CanvasManager.instance.CatMomentLogWindow);
        for (var room = 1; room < RoomController.TotalRooms; room++)
        {
            // Moments.OfRoom is read after this call, so the room has to be loaded before its
            // moments are walked.
            RoomController.LoadRoom(room);
            foreach (var language in LanguageWizard.supportedLanguages)
            {
                LanguageWizard.SetLanguage(language);
                foreach (var moment in Moments.OfRoom!.MomentsData)
                    foreach (var label in new[] { overlay.descriptionText, album.momentDescriptionText })
                    {
                        label.UpdateText(LanguageWizard.GetMomentDescription(moment.MomentDescriptionKey));
                        if (label.Text.Length == 0 || !label.Fits || label.LacksGlyphs)
                            yield return $"Moment {moment.MomentToLoad}, {language}: {label.Node.Name} cannot show its line";
                    }
            }
        }
    }

    static IEnumerable<string> Staging()
    {
        // The index is the room id. The empty first entry stands for room 0, which must therefore
        // have no moments.
        string[][] speakers =
        [
            [],
            [.. Moments_Room_1.Instance.Rows.Select(row => row._Character)],
            [.. Moments_Room_2.Instance.Rows.Select(row => row._Character)],
            [.. Moments_Room_3.Instance.Rows.Select(row => row._Character)],
            [.. Moments_Room_4.Instance.Rows.Select(row => row._Character)],
            [.. Moments_Room_5.Instance.Rows.Select(row => row._Character)],
        ];
        foreach (var (id, rows) in speakers.Index())
        {
            var room = RoomTemplate.Build(id)!.Require<RoomObject>();
            var moments = room.MomentsManager.MomentsData;
            // Moments that share an id count once, so five moments with one id used twice give 4
            // and fail against five rows.
            if (moments.DistinctBy(moment => moment.MomentToLoad).Count() != rows.Length)
                yield return $"Room {id} does not have one moment for each of its {rows.Length} lines";
            // An empty list does not match this pattern, so a room without moments passes.
            if (moments is [not { CatsID: [0], ItemsID.Count: 1 }, ..])
                yield return $"The first moment of room {id} must need only the mascot and one item, whichever pet is bought";
            // Zip pairs by position, so the rows of the table must stand in the same order as
            // MomentsData.
            foreach (var (moment, speaker) in moments.Zip(rows))
                foreach (var problem in ProblemsOf(room, moment, speaker))
                    yield return $"Moment {moment.MomentToLoad} of room {id} {problem}";
        }
    }

    static IEnumerable<string> ProblemsOf(RoomObject room, CatMomentData moment, string speakerInTable)
    {
        var (id, pieces, speaker) = (room.UniqueId, moment.script.Pieces, (eToonChar)moment.CharacterEnumId);
        // The sets must match both ways: a cat needed but not shown fails, and so does one shown
        // but not needed. Pieces without a cat are dropped by OfType, and repeats do not matter.
        if (moment.CatsID.Count == 0 || !moment.CatsID.ToHashSet().SetEquals(pieces.Select(piece => piece.Cat).OfType<int>()))
            yield return "does not show the cats that it needs";
        if (moment.ItemsID.Count == 0 || !moment.ItemsID.ToHashSet().SetEquals(pieces.Select(piece => piece.Item).OfType<int>()))
            yield return "does not show the items that it needs";
        foreach (var item in moment.ItemsID.Where(item => item >= ItemManager.RoomItemLimit[id]))
            yield return $"needs item {item}, which no trip brings";
        // A cat whose spot has no transforms is reported too, because All holds for an empty
        // sequence.
        foreach (var cat in moment.CatsID)
            if (room.roomDogNodes[cat].momentTransforms.All(point => point.Get<CatMoment>()?.MomentId != moment.MomentToLoad))
                yield return $"has no marker at the spot of cat {cat}";
        foreach (var (i, piece) in pieces.Index())
        {
            if (piece.PictureIn(id) is null) yield return $"has no picture for piece {i}";
            if (piece.Motion is not null && MomentScene.Motion(piece.Motion, new("Piece"), i) is null)
                yield return $"has the unknown motion {piece.Motion}";
        }

        if (!LanguageWizard.CharacterPairs.TryGetValue(speakerInTable, out var named) || named != speaker)
            yield return $"shows {speaker}, but its line is {speakerInTable}'s";
        if (Assets.Load<Sprite>(Givers.PortraitPath(speaker, room.Franchise.ToString())) is null) yield return "has no portrait";
    }
}
