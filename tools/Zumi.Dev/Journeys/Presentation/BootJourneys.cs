using Zumi.Game.Engagement.Consent;

namespace Zumi.Dev.Journeys.Presentation;

public static class BootJourneys
{
    [Journey]
    public static void ThePrivacyQuestionWaitsForAnAnswerAndComesBackAfterAQuit(Player player)
    {
        player.Start(Saves.Empty);
        player.Frames(2);
        player.Shot("boot");
        player.WaitForScreen(GDPRPopup.Name);
        player.Sees("Percentage", "50%");

        player.Tap("PrivacyPolicy");
        player.ExpectEqual("https://example.org/privacy?app=org.example.zumi", player.Device.OpenedUrls.Single());
        player.PressKey(Key.Back);
        player.Tap(new Vector2(30, 30));
        player.Wait(20);
        player.Sees("Agree");
        player.Shot("consent");
        player.Bench("consent");

        player.Device.Language = "es";
        player.Start(Saves.Empty);
        player.Sees("Agree", "Sí, acepto");
        player.Wait(1);
        player.Shot("consent-es");

        player.Launch();
        player.WaitForScreen(GDPRPopup.Name);
    }
}
