/*
 * Checks the audio service from its pool of players up to music, saved switches and the components
 * that play sounds by context or state. Start has to come first in a test: it creates the save,
 * sets up the service and registers it for Sfx, Music and the components. It also subscribes to
 * the mixer, so heard lists the clips in the order they started. Playing shows which players a
 * group still holds.
 */
using Zumi.Game.Engagement.Onboarding;
using Zumi.Game.Presentation.House;
using Rule = Zumi.Game.Presentation.Audio.AudioContextTransition.AudioContextTransitionInfo;

namespace Zumi.Tests.Game.Presentation;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// The pool is this small so that a test can empty it with four sounds.
    /// </summary>
    private const int PoolSize = 4;

    private readonly List<string> heard = [];
    /// <summary>
    /// Null until Start has run; Dispose relies on it too.
    /// </summary>
    private TestSave save = null!;
    private AudioService audio = null!;

    private TestHost Game => save.Game;

    public void Dispose() => save.Dispose();

    [Fact]
    public void PlayersGoBackToThePoolHoweverTheirSoundEnds()
    {
        Start();
        var paused = Sfx.Play("fanfare")!;
        paused.Pause();
        Sfx.Play("tick", pitch: 8);
        Sfx.Play("coin");
        Sfx.Loop("coin")!.FadeOut(.2f, stop: true).Forget();

        // The paused, the pitched, the plain and the fading sound hold all four players, so a
        // fifth request gets null and logs an error.
        Assert.Null(Sfx.Play("coin"));
        Assert.Equal(["There is no avaliable SoundPlayer in queue"], Game.Errors);

        // Sounds must end and return their players even while game time stands; the paused one
        // keeps its player until it is stopped.
        Time.Scale = 0;
        Game.Seconds(5);
        Assert.Equal([paused], Playing("SFX"));

        paused.Stop();
        Assert.False(paused.IsPlaying);
        // Four successful plays in a row prove that no player was lost, whichever way its sound
        // ended.
        Assert.All(Enumerable.Range(0, PoolSize), _ => Assert.NotNull(Sfx.Play("tick")));
        Game.Seconds(1);
        Assert.Empty(Playing("SFX"));
    }

    [Fact]
    public void AnUnknownNameFailsAndASingleSoundIsNotDoubled()
    {
        Start();
        var single = new SoundPlayerProperties { Additively = false };

        Assert.Same(Sfx.Play("coin", single), Sfx.Play("coin", single));
        Assert.Throws<ContentException>(() => Sfx.Play("silence"));
        Assert.Equal(["Sound name silence not found"], Game.Errors);
        Assert.Single(Playing("SFX"));
    }

    /// <summary>
    /// Switching off SFX also stops and mutes "Hill", the group below it. The volume is not used as
    /// the gain directly: .75 comes out as .1, which is 20 dB down.
    /// </summary>
    [Fact]
    public void SwitchesReachChildrenAndAreSavedWithTheVolume()
    {
        Start();
        Sfx.Play("fanfare", group: "Hill");
        audio.EnableSoundGroup("SFX", false);
        audio.UpdateSoundGroupVolume("BGM", .75f);
        Assert.Empty(Playing("Hill"));

        save.Restart();
        Start();

        Assert.Null(Sfx.Play("coin", group: "Hill"));
        Assert.Equal(.1f, audio.SoundGroups["BGM"].MixerGroup.Gain, 3);
    }

    [Fact]
    public void MusicGoesFromIntroToLoopAndGivesWayToTheNext()
    {
        Start();
        Music.Play("music_theme");
        Game.Seconds(70);
        // Asking for the music already playing must not restart it, so the intro is heard once.
        Music.Play("music_theme");
        Assert.Equal(["music_theme_intro", "music_theme_loop"], heard);

        Music.Play("fanfare", "tick");
        Game.Seconds(.5);
        // Halfway through a one-second fade the old music is at half volume, while the new one
        // plays at full volume from the start.
        Assert.Equal([.5, 1], Playing("BGM").Select(player => Math.Round(player.AudioSource.Volume, 1)));

        Game.Seconds(1);
        Assert.Equal(["fanfare", "tick"], Assert.Single(Playing("BGM")).AudioNames);

        Music.FadeOut();
        Game.Seconds(1.5);
        Assert.Empty(Playing("BGM"));
    }

    [Fact]
    public void ADeviceHearsWhatPlaysAndNothingClips()
    {
        Start();
        var output = AudioMixer.Current.Output = new SoundOutput(48000);
        Assert.All(Enumerable.Range(0, PoolSize), _ => Sfx.Loop("egg_cracking"));
        Assert.InRange(Peak(), .5f, .951f);

        new AudioControlSystem(audio).TurnMusicOff();
        // This second may still hold sound from before the switch, so its peak is dropped and the
        // next one must be silent.
        Peak();
        Assert.Equal(0, Peak());

        // A new control object turns the sound on again, so nothing can depend on what the first
        // one remembered.
        new AudioControlSystem(audio).TurnMusicOn();
        Assert.InRange(Peak(), .5f, .951f);

        float Peak()
        {
            Game.Frames();
            var second = new float[48000];
            output.Fill(second);
            return second.Max(Math.Abs);
        }
    }

    [Fact]
    public void AVoiceWaitsForTheIntroAndNeverStopsAPlayerLentToAnotherSound()
    {
        Start();
        var onboarding = new OnBoardingService(save.Provider);
        Services.Register(onboarding);
        var voice = Stage.Active.Root.Add(new AudioPlay { AudioTriggerList = [new("tick", "tick")] });
        voice.TryPlaySound("tick");
        Assert.Empty(heard);

        // The intro's row must be stored before Init, which reads the finished steps; until then
        // the voice stays silent.
        save.Provider.GetDatabase(typeof(OnBoardingDAO)).InsertDataAsync(new OnBoardingDAO { Id = OnBoardingService.Intro });
        Game.Finish(onboarding.Init());
        voice.TryPlaySound("tick");
        Game.Seconds(1);
        // The loops take all four players, the voice's former one among them. Stopping one loop
        // frees a player for the next tick, giving three loops and one voice. Had the voice
        // stopped its old player, the count would be 3.
        Assert.All(Enumerable.Range(0, PoolSize), _ => Sfx.Loop("coin"));
        Playing("SFX")[0].Stop();
        voice.TryPlaySound("tick");

        Assert.Equal(PoolSize, Playing("SFX").Count);
    }

    [Fact]
    public void ContextSoundsFollowTheirRules()
    {
        Start();
        var contexts = new SpaceContextManager(HouseContextEnum.Lobby, save.Provider);
        Game.Finish(contexts.Init());
        Services.Register(contexts);
        Stage.Spawn(new Node(
            "Sounds",
            new PlayScreenBGM("music_theme"),
            new AudioContextTransition
            {
                ContextTransitionInfos = [new Rule(HouseContextEnum.Lobby, HouseContextEnum.Kitchen, ExceptFrom: true)],
                AudioInfo = "swipe",
            },
            new AudioWhileContext { ContextToPlayAudio = HouseContextEnum.Bedroom, AudioInfo = "tick", TimeToWaitMin = .3f, TimeToWaitMax = .3f }));

        // ExceptFrom turns the rule round: entering the Kitchen from the Lobby is silent, entering
        // it from the Bedroom plays the swipe. The Bedroom's 0.75 seconds fit two ticks, at about
        // 0.3 and 0.6.
        foreach (var room in new[] { HouseContextEnum.Kitchen, HouseContextEnum.Bedroom, HouseContextEnum.Kitchen })
        {
            contexts.ChangeContext(room);
            Game.Seconds(.75);
        }

        // Switching the music group off and on starts the screen's music again from its intro.
        audio.EnableSoundGroup("BGM", false);
        audio.EnableSoundGroup("BGM", true);
        Assert.Equal(["music_theme_intro", "tick", "tick", "swipe", "music_theme_intro"], heard);
    }

    [Fact]
    public void LeavingAStateStopsItsSoundsAndDropsThoseNotYetDue()
    {
        Start();
        var animator = Stage.Active.Root.Add(new Animator("animators/pulse"));
        var sounds = new PlaySoundOnEnterState(new SoundWithDelay("tick", IsLoop: true), new SoundWithDelay("fanfare", Delay: 2));

        sounds.OnStateEnter(animator);
        Game.Seconds(1);
        sounds.OnStateExit(animator);
        // Three seconds have now passed since entering, beyond the fanfare's delay of 2, so its
        // absence shows that leaving cancelled it.
        Game.Seconds(2);

        Assert.Equal(["tick"], heard);
        Assert.Empty(Playing("SFX"));
    }

    private List<SoundPlayer> Playing(string group) => audio.SoundGroups[group].PlayingSounds;

    private void Start()
    {
        // An existing save is kept, so a second Start after a restart reads what the first one
        // stored.
        save ??= new TestSave();
        audio = new AudioService();
        Game.Finish(audio.Setup(save.Provider, Content.Load<SoundConfig>(SoundConfig.Address), PoolSize));
        Services.Register<IAudioService>(audio);
        AudioMixer.Current.ClipStarted += clip => heard.Add(clip.AssetName);
    }
}
