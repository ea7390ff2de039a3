/*
 * Opens the game on temporary save folders and checks what a launch refuses, in which words, and
 * what it leaves on the disk. An opened launch holds its folder until it is disposed, and a
 * refusal comes as a LaunchException whose message is meant for the player. The later tests write
 * the preferences and settings files by hand, restart the game so that it reads them, and look at
 * the values through App.
 */
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Startup;

namespace Zumi.Tests.Game.Startup;

public sealed class GameLaunchTests
{
    [Fact]
    public void AFolderThatIsInUseOrCannotBeWrittenIsRefused()
    {
        using var save = new TestSave();
        var options = new LaunchOptions(save.Folder);
        using (GameLaunch.Open(options))
        {
            Assert.StartsWith("The game is already open on the folder", Assert.Throws<LaunchException>(() => GameLaunch.Open(options)).Message);
            // The same attempt is made twice because a refused launch must not release the hold
            // that the first one still has on the folder.
            Assert.StartsWith("The game is already open on the folder", Assert.Throws<LaunchException>(() => GameLaunch.Open(options)).Message);
        }

        // Disposing the first launch gave the folder back, so this one opens.
        GameLaunch.Open(options).Dispose();
        // The system's own words would name a probe file, or a path that is not there.
        Assert.Equal(
            [
                $"The game keeps your pet in a folder, but {save.SavePath} is a file, not a folder. Move that file away, or start the game with another folder.",
                $"The game keeps your pet in the folder {save.SavePath}/below, but {save.SavePath} is a file, not a folder. Move that file away, or start the game with another folder.",
                "The game keeps your pet in the folder /proc, but it cannot write there. Start the game with a folder that you may write to.",
            ],
            Array.ConvertAll([save.SavePath, Path.Combine(save.SavePath, "below"), "/proc"], folder => Assert.Throws<LaunchException>(() => GameLaunch.Open(new(folder))).Message));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedSaveIsRefusedAndLeftAsItWas(int damageAt)
    {
        using var save = new TestSave();
        Services.Get<PersistenceDataWrapper>().SetInt("coins", 5);
        // The host is closed first, so that the bytes read next are the whole save and nothing
        // writes to it after the damage.
        save.Game.Host.Dispose();
        var bytes = File.ReadAllBytes(save.SavePath);
        // Offset 0 destroys the header by which SQLite knows its files; offset 4096 leaves the
        // header whole, so the damage has to be found further in.
        bytes.AsSpan(damageAt, 64).Fill(0xEE);
        File.WriteAllBytes(save.SavePath, bytes);

        var refusal = Assert.Throws<LaunchException>(() => GameLaunch.Open(new LaunchOptions(save.Folder)));

        Assert.DoesNotContain('\n', refusal.Message);
        // The save is the only file left: the refused launch may leave no lock, log or copy beside
        // it.
        Assert.Equal([save.SavePath], Directory.GetFiles(save.Folder));
        Assert.Equal(bytes, File.ReadAllBytes(save.SavePath));
    }

    [Fact]
    public void PreferencesLastSettingsYieldToTheEnvironmentAndOnlyWebAndMailAddressesOpen()
    {
        using var save = new TestSave();
        App.Preferences.SetInt("seen", 3);
        File.WriteAllText(App.DataPath(Settings.FileName), """{ "termsUrl": "from file", "adsKey": "from file" }""");

        save.Restart();
        // The device is fetched after the restart, as it must be the one of the new host. Its
        // variable is set only now and still wins over the adsKey of the file, while termsUrl,
        // which has no variable, keeps the file's value.
        var device = Host.Get<ScriptedDevice>();
        device.Environment["ZUMI_ADS_KEY"] = "from environment";
        Array.ForEach(["https://example.org/terms", "file:///bin/sh", "/bin/sh"], url => Device.OpenUrl(url));

        Assert.Equal(3, App.Preferences.GetInt("seen"));
        Assert.Equal(("from file", "from environment"), (App.Settings.Get("termsUrl"), App.Settings.Get("adsKey")));
        Assert.Equal(["https://example.org/terms"], device.OpenedUrls);
    }

    [Fact]
    public void AnOddPreferenceOrSettingCostsOnlyItselfAndAnUnreadableFileWaitsForSomethingToWrite()
    {
        using var save = new TestSave();
        var preferences = App.DataPath("preferences.json");
        File.WriteAllText(preferences, """{ "created": "20240101", "music": 1, "shown": true, "odd": { "a": 1 }, "list": [], "none": null }""");
        File.WriteAllText(App.DataPath(Settings.FileName), """{ "termsUrl": ["https://example.org"], "supportEmail": "help@example.org" }""");

        save.Restart();
        // Plain values of another kind are still readable: the JSON true comes back as the text
        // "True".
        Assert.Equal(("20240101", 1, "True"), (App.Preferences.GetString("created"), App.Preferences.GetInt("music"), App.Preferences.GetString("shown")));
        Assert.Equal((false, false), (App.Preferences.Has("odd"), App.Preferences.Has("none")));
        Assert.Equal(("", "help@example.org"), (App.Settings.Get("termsUrl"), App.Settings.Get("supportEmail")));
        // Each file gets one line for all that was ignored in it. The null is not named there; it
        // just counts as not set.
        Assert.Collection(
            save.Game.Errors,
            line => Assert.StartsWith("Ignored odd, list in", line),
            line => Assert.StartsWith("Ignored termsUrl in", line));

        File.WriteAllText(preferences, "{ \"cut");
        save.Restart();
        // The second restart shows that neither starting nor closing writes over the file that
        // could not be read.
        save.Restart();
        Assert.Equal("{ \"cut", File.ReadAllText(preferences));
        App.Preferences.SetInt("seen", 1);
        save.Restart();
        // The first write replaces the cut file, so the new value is kept and the older ones, such
        // as created, are gone.
        Assert.Equal((1, false), (App.Preferences.GetInt("seen"), App.Preferences.Has("created")));
    }
}
