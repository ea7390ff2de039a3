/*
 * Starts the device notifications, the survey and the rating. Notifications need localisation and
 * energies, while StartPrompts is held back until the remote configuration has answered.
 */
using Zumi.Game.Engagement.Notifications;
using Zumi.Game.Engagement.Rating;
using Zumi.Game.Engagement.Survey;
using Zumi.Game.Pet.Energies;
using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Startup;

public sealed partial class Main
{
    private static async Task StartNotifications()
    {
        var scheduler = new DeviceNotificationScheduler(Get<ILocalization>(), Get<IEnergyService>());
        await scheduler.Init(Database);
        Register(scheduler);
    }

    private static async Task StartPrompts()
    {
        var survey = new SurveyService();
        await survey.Init();
        Register(survey);
        Register(new RatingService());
    }
}
