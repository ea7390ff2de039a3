/*
 * Checks that the QA panel is missing from a player's build, and that in a development build its
 * opener can be dragged, opened and hidden.
 */
namespace Zumi.Dev.Journeys.Qa;

public static class PanelJourneys
{
    [Journey]
    public static void APlayersBuildHasNoPanel(Player player)
    {
        player.Start(Saves.AfterTutorial);
        // Inactive nodes are searched as well, so a panel that is merely hidden fails too.
        player.Expect(Stage.Nodes(includeInactive: true).All(node => node.Name != "QaPanel"));
    }

    [Journey]
    public static void TheOpenerIsDraggedClickedAndHidden(Player player)
    {
        player.IsDevelopmentBuild = true;
        player.Start(Saves.AfterTutorial);
        var start = player.PointOf("QaOpener");
        // A drag moves the opener by the same 25 and must not count as a click, so no page may
        // open.
        player.Drag(start, start + new Vector2(25, 0));
        player.DoesNotSee("QaWindow/Page");
        player.Expect(player.PointOf("QaOpener").Near(start + new Vector2(25, 0)));

        player.Tap("QaOpener");
        player.Shot("panel");
        player.Tap("Time Scale");
        player.Tap("Stop time!");
        player.ExpectEqual(0, Time.Scale);
        player.Shot("time-scale");
        player.Tap("Normal Time");
        player.ExpectEqual(1, Time.Scale);
        player.Tap("QaWindow/Back");
        player.Tap("BuildInfo");
        player.SeesText(App.Version);
        player.Shot("build-info");
        player.Tap("QaWindow/Close");

        // Three taps in the corner of the screen hide the opener. The window is closed first.
        for (var press = 0; press < 3; press++)
        {
            player.Tap(new Vector2(10, 10));
        }

        player.DoesNotSee("QaOpener");
    }
}
