/*
 * Deletes everything in App.Preferences at one press, without asking first.
 */
namespace Zumi.Game.Qa.Tools;

public static class PersistenceQATool
{
    [QAToolsButton("Persistence", "Delete Player Prefs")]
    public static void DeletePlayerPrefs() => App.Preferences.DeleteAll();
}
