/*
 * Registers the feedback trigger that experience, pet and fun bar look up, and loads the badges
 * that the market takes.
 */
using Zumi.Game.Presentation.Badges;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static void StartFeedback() => Register<IFeedbackTrigger>(new FeedbackTrigger());

    private static async Task StartBadges()
    {
        var badges = new BadgeNotification();
        await badges.Init(Database);
        Register(badges);
    }
}
