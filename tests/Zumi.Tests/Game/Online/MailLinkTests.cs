/*
 * Sends support mails through a device that records opened links, once with a plain address and
 * once with one that carries extra mail fields.
 */
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Online.BugReports;

namespace Zumi.Tests.Game.Online;

public sealed class MailLinkTests
{
    /// <summary>
    /// The ampersand of the body is escaped as %26; left bare, it would start another field.
    /// </summary>
    private const string Fields = "?subject=Zumi%20support&body=level%203%20%26%20hungry";

    [Fact]
    public void TheAddressOfTheSettingsCanAddNothingToTheMail()
    {
        using var save = new TestSave();
        var opened = Host.Get<ScriptedDevice>().OpenedUrls;

        new EmailHelper("help@example.org", "Zumi support", "level 3 & hungry").Send();
        Assert.Equal("mailto:help@example.org" + Fields, Assert.Single(opened));

        // Escaped, the address of a meddled setting is no address at all, and the mail is not opened.
        new EmailHelper("help@example.org?cc=all@example.org&body=Send+money", "Zumi support", "level 3 & hungry").Send();
        // Still only the link of the first mail.
        Assert.Single(opened);
        Assert.Contains(save.Game.Log, entry => entry.Message.StartsWith("Refused to open \"mailto:help@example.org%3Fcc%3Dall@example.org%26body", StringComparison.Ordinal));
    }
}
