using Zumi.Game.Presentation.House;

namespace Zumi.Game.Arcade.Hall;

/// <summary>The list of minigames.</summary>
[Screen(ArcadeScreen.Name, IsRoot = true)]
public sealed class ArcadeScreen : SceneBuilder
{
    public const string Name = "ArcadeScreen";

    /// <summary>The context changes first, or the house would send the player straight back.</summary>
    public static async Task GoHome()
    {
        var flow = Services.Get<IScreenFlowController>();
        await flow.TransitionEnd;
        Services.Get<SpaceContextManager>().ChangeContext(HouseContextEnum.Lobby);
        await flow.PushScreen("HouseScreen");
    }

    public override Node Build()
    {
        var session = Services.Get<MinigamesService>().MinigameAdapterService;
        string chosen = "";
        var play = Kit.Button("minigame_play", onClick: () => session.InitMinigame(chosen, false)).Named("Play").Hidden();
        var tiles = session.MinigameConfigs.OrderBy(config => config.ZumiLevelUnlock).Select(config =>
            Kit.Card(Kit.Picture(config.MinigamePreviewImage).Sized(400, 300), Kit.Line(config.NameLocalizationKey)).Named(config.MinigameId)
                .Clickable(() => (chosen, play.Active) = (config.MinigameId, true)));
        var page = Kit.Page("room_arcade", Palette.Special, () => GoHome().Forget(), play, Kit.Scroll(Kit.Grid(2, [.. tiles])));
        page.Child("Back").Named("Home").Add(new BackKeyButtonOverload());
        return new Node("Arcade", new Camera(), new PlayScreenBGM("music_minigame_fun"), Kit.Screen(page));
    }
}
