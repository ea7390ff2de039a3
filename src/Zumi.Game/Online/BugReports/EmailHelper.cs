using System.Net;

namespace Zumi.Game.Online.BugReports;

/// <summary>A mail for the player to send, as a link.</summary>
public sealed class EmailHelper(string email, string subject, string body)
{
    // In a mail link a plus is a plus, not a space.
    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public void Send() => Web.LinkFailedPopup.Open($"mailto:{Address(email)}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");

    // The address comes from the settings; escaped, a "?" or "&" in it cannot add recipients or replace the body.
    private static string Address(string email) => Uri.EscapeDataString(email).Replace("%40", "@");
}
