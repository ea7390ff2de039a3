using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Online.BugReports;

/// <summary>Mails a report under a few words in the player's language.</summary>
[Config]
public sealed class ZumiEmailReportSender : EmailReportSender
{
    [TextKey]
    public required string MessageLocalizationKey { get; init; }

    public override async Task Send(Report report) =>
        Open($"{Services.Get<ILocalization>().Get(MessageLocalizationKey)}\n \n{await DefaultReportFormatter.Format(report)}");
}
