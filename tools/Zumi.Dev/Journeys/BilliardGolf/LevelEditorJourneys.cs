/*
 * Checks the level editor's file handling and its list of solved levels. Two LevelManagers share
 * one scene: the first loads a level into it from one file, and the second saves what stands there
 * to another. The solved list is kept as text in the saved data, so it is checked both as stored
 * and through IsLevelSolved.
 */
using Zumi.Dev.LevelEditing;
using Zumi.Minigames.BilliardGolf;

namespace Zumi.Dev.Journeys.BilliardGolf;

public static class LevelEditorJourneys
{
    [Journey]
    public static void ALevelCopiedIntoANewFileKeepsItsPiecesAndDropsUnknownOnes(Player player)
    {
        player.Start(Saves.AfterTutorial);
        var shipped = LevelData.ParseAll(Content.Load<TextAsset>($"{GolfPieces.Bundle}/levels").Text);
        var level = shipped[3];
        level.LevelNumber = 4;
        // The trip through JSON makes a separate copy, so the unknown piece is added to the file's
        // record while level stays clean for the comparison below.
        var withGhost = LevelData.Parse(level.ToJson());
        withGhost.ObstacleData.Add(new ObstacleData { Id = "Ghost" });
        var source = Path.Combine(player.DataFolder, "source.txt");
        File.WriteAllText(source, $"{shipped[0].ToJson()};\n{withGhost.ToJson()}");

        var scene = LevelManager.OpenScene();
        var from = new LevelManager(source, scene);
        player.ExpectEqual(2, from.GetTotalLevelNumber());
        // The file holds two records, so 4 is found by its level number and not by its place.
        from.LoadLevel(4);
        player.Frames();
        var into = new LevelManager(Path.Combine(player.DataFolder, "new.txt"), scene);
        player.ExpectEqual(0, into.GetTotalLevelNumber());
        into.SaveLevel(9);
        into.SaveLevel(10);
        player.ExpectEqual(2, into.GetTotalLevelNumber());
        var text = File.ReadAllText(into.JsonPath());
        player.Expect(text.Contains(";\n") && !text.TrimEnd().EndsWith(';'), "records joined by a separator, with none after the last");

        var copy = LevelData.ParseAll(text)[0];
        player.ExpectEqual(9, copy.LevelNumber);
        player.ExpectEqual(string.Join(" ", level.ObstacleData.Select(piece => piece.Id)), string.Join(" ", copy.ObstacleData.Select(piece => piece.Id)));
        player.Expect(Vector3.Distance(level.ObstacleData[1].Position, copy.ObstacleData[1].Position) < .001f, "pieces where they were");
        player.Expect(Vector3.Distance(level.ObstacleData[0].Scale, copy.ObstacleData[0].Scale) < .001f, "the table at its size");

        // Level 10 is already in the file, so its record is replaced and the count stays at 2.
        into.OverwriteLevel(10);
        player.ExpectEqual(2, into.GetTotalLevelNumber());
        into.ClearScene();
        player.Frames();
        player.ExpectEqual(1, scene.Children.Count);
    }

    [Journey]
    public static void TheSolvedListMatchesWholeNumbersOnly(Player player)
    {
        player.Start(Saves.AfterTutorial);
        player.Finish(LevelManager.MarkLevelAsSolved(4));
        player.Finish(LevelManager.MarkLevelAsSolved(12));
        // Marking 4 again adds nothing, so the list reads 4_12. Looking for 1 must not match the
        // first digit of 12.
        player.Finish(LevelManager.MarkLevelAsSolved(4));
        player.ExpectEqual("4_12", player.Finish(Services.Get<PersistenceDataWrapper>().GetString(LevelManager.SolvedKey)));
        player.Expect(player.Finish(LevelManager.IsLevelSolved(12)) && !player.Finish(LevelManager.IsLevelSolved(1)), "12 listed and 1 not");
    }
}
