/*
 * Makes saves by playing the game in a windowless Player, then holds the resulting files in memory
 * for CopyTo to write into another folder. Play works by recursion: Everything first needs
 * Level10, which needs AfterTutorial, which needs Empty, where nothing is launched. Of keeps one
 * result per save, while StartedAt plays the whole chain again.
 */
using Zumi.Engine.Platform;
using Zumi.Engine.Platform.Desktop;
using Zumi.Game.Engagement.Consent;
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Engagement.Tutorial;

namespace Zumi.Dev.Driver;

/// <summary>The files that the real game left after being played to one of the <see cref="Saves"/>.</summary>
public sealed class ReadySave
{
    /// <summary>
    /// The Lazy defers the play until a save is first asked for, and the recursion through Of
    /// shares the earlier ones.
    /// </summary>
    private static readonly Dictionary<Saves, Lazy<ReadySave>> Shared =
        Enum.GetValues<Saves>().ToDictionary(save => save, save => new Lazy<ReadySave>(() => Play(save, Of)));

    private readonly Dictionary<string, byte[]> files;

    private ReadySave(Player player)
    {
        ClosedAt = player.Clock.UtcNow;
        // Read while the player still exists, because its Dispose deletes the folder; relative
        // paths let CopyTo rebuild the tree elsewhere.
        files = Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) != JsonLinesFile.Extension)
            .ToDictionary(path => Path.GetRelativePath(player.DataFolder, path), File.ReadAllBytes);
    }

    public DateTime ClosedAt { get; }

    /// <summary>Played once in a process, on the journeys' fixed date.</summary>
    public static ReadySave Of(Saves save) => Shared[save].Value;

    /// <summary>Played anew from a given moment, for a game that will run on the real clock.</summary>
    public static ReadySave StartedAt(DateTime utc, Saves save) => Play(save, earlier => StartedAt(utc, earlier), utc);

    public void CopyTo(string folder)
    {
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            // The game's own files are its player's alone, and so are the ones that stand in for them.
            PrivateFiles.CreateFolder(Path.GetDirectoryName(path)!);
            using var file = PrivateFiles.Open(path, FileMode.Create, FileAccess.Write);
            file.Write(bytes);
        }
    }

    private static ReadySave Play(Saves save, Func<Saves, ReadySave> earlier, DateTime? startUtc = null)
    {
        using var player = new Player();
        player.Clock.UtcNow = startUtc ?? player.Clock.UtcNow;
        try
        {
            if (save != Saves.Empty)
            {
                player.Load(earlier(save - 1));
                PlaySteps(player, save);
            }

            return new ReadySave(player);
        }
        catch (Exception failure)
        {
            // Explain runs before the using disposes the player, so a host still open can name its
            // scenes.
            throw new JourneyFailedException($"The save {save} could not be made: {player.Explain(failure)}");
        }
    }

    private static void PlaySteps(Player player, Saves save)
    {
        // This is a run of its own, closed before the launch below, which then starts past the
        // first day.
        if (save == Saves.AfterTutorial)
        {
            SkipFirstDay(player);
        }

        player.Launch();
        player.WaitForHouse();
        // OrderBy is stable, so steps with equal Order run as the catalog lists them.
        foreach (var (method, _) in Catalog.Methods<SaveStepAttribute>().Where(step => step.Attribute.Save == save).OrderBy(step => step.Attribute.Order))
        {
            method.CreateDelegate<Action<Player>>()(player);
        }

        player.Frames(5);
        player.Quit();
    }

    private static void SkipFirstDay(Player player)
    {
        player.Launch();
        player.WaitUntil(() => player.IsOpen(GDPRPopup.Name));
        player.Finish(Services.Get<PrivacyPolicyGDPR>().SetConsent(agree: true));
        Services.Get<TutorialWrapper>().SkipTutorial();
        Services.Get<OnBoardingService>().CompletedOnBoarding(OnBoardingService.Intro);
        player.Quit();
    }
}
