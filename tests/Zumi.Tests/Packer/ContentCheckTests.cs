/*
 * Runs the content audit over a small made-up content folder, adds the check of two source lines
 * to the same audit, and reads the faults that both collected.
 */
using Zumi.Dev.Checks;

namespace Zumi.Tests.Packer;

public sealed class ContentCheckTests
{
    [Fact]
    public void NamesThatLeadNowhereAndSoundsThatWaitAreReported()
    {
        using var game = new TestHost();
        using var content = new TestContent()
            .With("scriptable-obj/sounds-config/SoundConfig.mixer.yaml", "soundGroupInfos: []")
            .With("localization/LanguagesMap.yaml", "type: LanguagesMap")
            .With("toys/a.sounds.yaml", "ping: pop\nlate: pluck . . . 1")
            .With("toys/box.yaml", "type: SampleNoises\nnoises: [[ping], [pong]]")
            .Install();

        var audit = ContentAudit.Run();
        // The text name joined with an id is known only at run time, so it must not be reported,
        // while the whole names on the second line can be looked up.
        SourceChecks.Check(audit, "Toy.cs", ["""Sfx.Play("ping"); Kit.Title("toy_" + id);""", """Kit.Title("toy"); Model.Build("toys/car");"""]);

        // The audit also reports on scenes and other content, so only faults that begin with "toy"
        // are compared in full.
        Assert.Equal(
            ["toys/box: there is no sound \"pong\"", "Toy.cs:2: there is no text \"toy\"", "Toy.cs:2: there is no asset \"toys/car\""],
            audit.Faults.Where(fault => fault.StartsWith("toy", StringComparison.OrdinalIgnoreCase)));
        Assert.Contains("game-sounds/late: starts with 240 ms of silence", audit.Faults);
        Assert.DoesNotContain(audit.Faults, fault => fault.StartsWith("game-sounds/ping"));
        Assert.Contains(audit.Faults, fault => fault.StartsWith("scene HouseScreen: "));
    }

    /// <summary>
    /// The type line of toys/box.yaml names this class, which gives the audit a config with sound
    /// names to follow.
    /// </summary>
    [Config]
    public sealed class SampleNoises
    {
        public List<SoundWithDelay> Noises { get; init; } = [];
    }
}
