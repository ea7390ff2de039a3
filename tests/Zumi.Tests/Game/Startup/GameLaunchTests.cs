using Zumi.Engine.Platform.StandIns;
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
            Assert.StartsWith("Another copy", Assert.Throws<LaunchException>(() => GameLaunch.Open(options)).Message);
            Assert.StartsWith("Another copy", Assert.Throws<LaunchException>(() => GameLaunch.Open(options)).Message);
        }

        GameLaunch.Open(options).Dispose();
        Assert.Contains("cannot write", Assert.Throws<LaunchException>(() => GameLaunch.Open(new(Path.Combine(save.SavePath, "below")))).Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedSaveIsRefusedAndLeftAsItWas(int damageAt)
    {
        using var save = new TestSave();
        Services.Get<PersistenceDataWrapper>().SetInt("coins", 5);
        save.Game.Host.Dispose();
        var bytes = File.ReadAllBytes(save.SavePath);
        bytes.AsSpan(damageAt, 64).Fill(0xEE);
        File.WriteAllBytes(save.SavePath, bytes);

        var refusal = Assert.Throws<LaunchException>(() => GameLaunch.Open(new LaunchOptions(save.Folder)));

        Assert.DoesNotContain('\n', refusal.Message);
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
        var device = Host.Get<ScriptedDevice>();
        device.Environment["ZUMI_ADS_KEY"] = "from environment";
        Array.ForEach(["https://example.org/terms", "file:///bin/sh", "/bin/sh"], url => Device.OpenUrl(url));

        Assert.Equal(3, App.Preferences.GetInt("seen"));
        Assert.Equal(("from file", "from environment"), (App.Settings.Get("termsUrl"), App.Settings.Get("adsKey")));
        Assert.Equal(["https://example.org/terms"], device.OpenedUrls);
    }
}
