/*
 * Sets up the house's audio in one pass by adding components to the HouseSet, with each tune
 * change written as a list of context moves that Play wraps in a transition component.
 */
using Zumi.Game.Presentation.House.Movers;
using static Zumi.Game.Presentation.House.HouseContextEnum;
using Move = Zumi.Game.Presentation.Audio.AudioContextTransition.AudioContextTransitionInfo;

namespace Zumi.Game.Presentation.House.Rooms;

/// <summary>The house's tune, the lullaby in bed, the sounds of getting about, and the pet humming on the sofa.</summary>
internal static class HouseSounds
{
    private const string Theme = "music_theme";

    [HousePiece(-80)]
    public static void Add(HouseSet house)
    {
        var lullaby = AudioStructureInfo.Tune("music_lullaby");
        HouseContextEnum[] inBed = [Bed, BedroomSleep, BedroomPowerNap];
        // Lazy, so it is walked again for each bed context below; Except also drops repeated
        // contexts.
        var awake = house.Layout.Views.Select(view => view.Context).Except(inBed);
        house.Add(new PlayScreenBGM(Theme)
        {
            ContextBgmsList = [.. inBed.Select(context => new PlayScreenBGM.ContextBGM(context, lullaby.AudioName, lullaby.IntroName))],
        });
        house.Add(Play(lullaby, inBed.Select(Move.Entering), isMusic: true));
        // Pairs each bed context with each awake one, so three bed contexts and ten awake ones
        // would give 30 moves. Moves between two awake contexts, or from Bed to BedroomSleep, are
        // not listed and do not trigger the theme here.
        house.Add(Play(AudioStructureInfo.Tune(Theme), inBed.SelectMany(from => awake.Select(to => new Move(from, to))), isMusic: true));
        house.Add(Play("door_open", [Move.Entering(HouseContextEnum.Outside)], isMusic: false));
        house.Pet.Add(new Footsteps(house.Mover));
        house.Add(new AudioSceneTransition { PreviousScreen = house.Layout.Screens[HouseContextEnum.Outside], AudioInfo = "zumi_hello" });
        house.Add(new AudioWhileContext { ContextToPlayAudio = HouseContextEnum.Sofa, AudioInfo = "zumi_hum", TimeToWaitMin = 4, TimeToWaitMax = 9 });
    }

    private static AudioContextTransition Play(AudioStructureInfo sound, IEnumerable<Move> moves, bool isMusic) =>
        new() { AudioInfo = sound, ContextTransitionInfos = [.. moves], IsBGM = isMusic };
}
