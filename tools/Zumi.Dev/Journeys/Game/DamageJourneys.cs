/*
 * Checks that a damaged save folder costs the player as little as possible. The journeys share one
 * pattern: start on a known save, note coins and level, quit, damage the files or rows on disk,
 * then start again and compare. The damage is done between quit and restart, so that the next
 * start reads it from disk. AddRows puts one stray row in each table for the journeys on nonsense
 * and on unreadable values, while Survives and KeepsTheLevel hold the checks that several journeys
 * have in common.
 */
using Zumi.Game.Engagement.Tutorial;
using Zumi.Game.Pet.Items;
using Zumi.Game.Presentation.House;
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Presentation.SaveTrouble;
using Zumi.Game.Progression.Levels;
using Zumi.Game.Startup;

namespace Zumi.Dev.Journeys.Game;

public static class DamageJourneys
{
    /// <summary>
    /// Stands in for the key of each stray row, both as a bare number in the SQL and as text in the
    /// log lines that are expected.
    /// </summary>
    private const string StrayKey = "9999";

    [JourneyTable]
    public static IEnumerable<Journey> StrayRows() =>
    [
        new("game", "ARowOfNonsenseInEveryTableDoesNoHarm", player => Survives(player, () => AddRows(player, NonsenseOf))),
    ];

    [JourneyTable]
    public static IEnumerable<Journey> DamagedColumns() =>
    [
        new("game", "ALevelThatCannotBeReadIsToldAgainFromTheExperience", player => KeepsTheLevel(player, "Level")),
        new("game", "ExperienceThatCannotBeReadLeavesTheLevel", player => KeepsTheLevel(player, "Experience")),
    ];

    [Journey]
    public static void EveryLooseFileCanBeGarbage(Player player) => Survives(player, () =>
    {
        // The databases are left out, so that only the loose files are spoilt and the progress
        // compared afterwards can still be read.
        foreach (var file in Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".db")))
        {
            // An object that is opened and never closed, with a zero character at its end, cannot
            // be parsed as JSON.
            File.WriteAllText(file, "{\"garbage\0");
        }
    });

    [Journey]
    public static void ACutSaveIsRefusedAndLeftAsItIs(Player player)
    {
        player.Load(ReadySave.Of(Saves.Level10));
        var path = SaveFile.PathIn(player.DataFolder);
        // Cuts the last 9000 bytes and keeps the header, so the file still begins like a database.
        // A save shorter than that would make the range throw.
        var cut = File.ReadAllBytes(path)[..^9000];
        File.WriteAllBytes(path, cut);
        try
        {
            player.Launch();
            // Reached only when the launch did not throw, which is the failure here.
            player.Expect(false, "the game to refuse");
        }
        catch (LaunchException refusal)
        {
            player.Expect(refusal.Message.Contains("is damaged") && File.ReadAllBytes(path).SequenceEqual(cut));
        }
    }

    /// <summary>
    /// A value that cannot be read in every table costs that row alone: the start keeps the file as it was, mends each row to the
    /// nearest value that can be read, says so once for each row and once on screen, and plays on with everything else.
    /// </summary>
    [Journey]
    public static void AnUnreadableRowInEveryTableIsMendedAloneAndToldOnce(Player player)
    {
        player.Start(Saves.Everything);
        var before = Progress();
        player.Quit();
        // The same text goes into each column outside the key, whatever its type, so one row may
        // have several columns to mend.
        AddRows(player, _ => "'garbage'");
        // Read before the restart, because the start mends the save in place and these bytes are
        // then found only in its copy.
        var damaged = File.ReadAllBytes(SaveFile.PathIn(player.DataFolder));

        player.ExpectError($"Mended row {StrayKey} of ");
        player.ExpectError($"Left out row {StrayKey} of ");
        player.ExpectError("holds \"garbage\", which cannot be read; it plays on as");
        player.Restart();
        player.WaitForScreen(SaveMendedPopup.Name);
        player.Wait(1);
        player.Shot("save-mended");
        Services.Get<ILocalization>().CurrentLanguage = "es";
        player.Frames();
        player.Shot("save-mended-es");
        Services.Get<ILocalization>().CurrentLanguage = "en";
        player.Tap($"{SaveMendedPopup.Name}/Okay");
        player.WaitUntilClosed(SaveMendedPopup.Name);

        // One line for each table's stray row, whatever number of its columns was mended.
        var mended = player.Log.Where(entry => entry.Message.StartsWith($"{Main.SaveName}.db: Mended row {StrayKey} of ", StringComparison.Ordinal))
            .Select(entry => entry.Message.Split(' ')[5]).ToList();
        // Splitting "<save>.db: Mended row 9999 of CreditsDAO, ..." at spaces gives the table as
        // word 5, counted from zero, with its comma still on. That is why the comma is in the name
        // looked for. A table named twice would mean a line for each column instead of each row.
        player.Expect(mended.Count > 20 && mended.Distinct().Count() == mended.Count && mended.Contains("CreditsDAO,"), $"one line for each mended row, not: {string.Join(" ", mended)}");

        var copy = Path.Combine(player.DataFolder, SaveRepair.CopiesFolder, Main.SaveName + "-1.db");
        player.Expect(File.ReadAllBytes(copy).SequenceEqual(damaged), "the damaged save to be kept as it was");
        player.ExpectEqual(before, Progress());
        player.Restart();
        player.ExpectEqual(before, Progress());
        // A second copy, numbered -2, would show that the mended values had not been written back
        // and were mended again.
        player.Expect(!player.IsOpen(SaveMendedPopup.Name) && !File.Exists(copy.Replace("-1.db", "-2.db")), "a mended save to need no second mending");
    }

    /// <summary>
    /// A lost tutorial row on a save that is past the tutorial leaves the tutorial over: its first stage, which sets a new pet's coins
    /// and items, would otherwise empty the player's basket.
    /// </summary>
    [Journey]
    public static void ALostTutorialRowKeepsThePlayersCoinsAndItems(Player player)
    {
        player.Start(Saves.Everything);
        player.Quit();
        // The block closes the database before the game opens it again.
        using (var save = new SaveFile(player.DataFolder))
        {
            // Column runs any statement, not only a select; the result is ignored here.
            save.Column("delete from TutorialWrapperDAO");
        }

        var items = Items(player);
        player.Restart();
        player.Wait(3);
        player.Expect(Services.Get<TutorialWrapper>().IsTutorialOver, "the tutorial to be over");
        player.Quit();
        player.ExpectEqual(string.Join(" ", items), string.Join(" ", Items(player)));

        static List<string> Items(Player player)
        {
            using var save = new SaveFile(player.DataFolder);
            // Gives one "id=value" text for each row. The order is fixed, so that two readings
            // differ only when the content does.
            return save.Column("select CreditId || '=' || CreditValue from CreditsDAO order by CreditId");
        }
    }

    /// <summary>One unreadable column of the level's row costs that column alone, and no level-up is paid twice.</summary>
    private static void KeepsTheLevel(Player player, string column)
    {
        player.Start(Saves.Level10);
        var (coins, experience) = (Services.Get<Inventory>().GetCoins(), Services.Get<ExperienceProgression>().GetExperience());
        player.Quit();
        using (var save = new SaveFile(player.DataFolder))
        {
            // SQLite lets a text stand in a column declared as a number, which is how such a value
            // can get into the row at all.
            save.Column($"update ProgressionDAO set {column} = 'ten'");
        }

        player.ExpectError($"{column} holds \"ten\"");
        player.Restart();
        player.Sees("Level/Star/Number", 10);
        player.Wait(3);
        // The second restart reads what the first one left on disk, so a level-up paid on either
        // start would show in the coins.
        player.Restart();

        player.Sees("Level/Star/Number", 10);
        player.ExpectEqual(coins, Services.Get<Inventory>().GetCoins());
        // With the level unreadable, the experience stays and the level 10 is found from it. With
        // the experience unreadable, it falls to 0 and the level 10 must stand by itself.
        player.ExpectEqual(column == "Level" ? experience : 0, Services.Get<ExperienceProgression>().GetExperience());
    }

    /// <summary>
    /// Runs the damage while the game is down, then starts twice with a visit to the kitchen
    /// between, so that play on the damaged folder is saved and read back too. Logged errors are
    /// allowed, but none may carry an exception.
    /// </summary>
    private static void Survives(Player player, Action damage)
    {
        player.Start(Saves.Everything);
        var before = Progress();
        player.Quit();
        damage();

        player.ExpectError("");
        player.Restart();
        player.GoTo(HouseContextEnum.KitchenTable);
        player.Restart();
        player.ExpectEqual(before, Progress());
        player.ExpectEqual(null, player.Log.FirstOrDefault(entry => entry.Exception is not null));
    }

    private static (double, int) Progress() => (Services.Get<Inventory>().GetCoins(), Services.Get<ExperienceProgression>().GetCurrentLevel());

    /// <summary>
    /// Chooses a value that fits the column's type but makes no sense in the game: "DateTime" gives
    /// the last second of the year 9999, "varchar" a word, and any other type, such as integer,
    /// gives -7.
    /// </summary>
    private static string NonsenseOf(string type) => type.ToLowerInvariant() switch
    {
        "datetime" => "'9999-12-31 23:59:59'",
        "varchar" => "'nonsense'",
        _ => "-7",
    };

    private static void AddRows(Player player, Func<string, string> valueOfType)
    {
        using var save = new SaveFile(player.DataFolder);
        foreach (var table in save.Tables)
        {
            var types = save.Column($"select case when pk then '' else type end from pragma_table_info('{table}')");
            save.Column($"insert into {table} values ({string.Join(", ", types.Select(type => type.Length == 0 ? StrayKey : valueOfType(type)))})");
        }
    }
}
