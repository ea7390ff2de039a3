/*
 * Lays out the bar, an empty quest list and a countdown, and hands the list and title nodes to
 * FunBarQuestsPopup. The bar's amount is read once, while the countdown gets a function that can
 * be asked again for the current text.
 */
using Zumi.Game.Presentation.Localizing;
using Zumi.Game.Progression.FunBar.Views;
using Zumi.Game.Progression.Quests;

namespace Zumi.Game.Progression.FunBar.DailyQuests;

/// <summary>The day's quests under the bar that they fill.</summary>
[Popup(FunBarQuestsPopup.Name)]
public sealed class DailyMissionScene : PopupScene
{
    protected override Node Content() =>
        Kit.Panel("fun_bar_daily_tasks",
            FunBarPieces.Road(Services.Get<IFunBarService>().FunBarAmount),
            Kit.Column().Gap(14).FullWidth().Out(out Node list),
            FunBarPieces.Timer("fun_bar_new_tasks_in", () => Services.Get<IFunBarService>().TimeLeftText))
        .Wide(984).Gap(20).Themed(Palette.Orange).Closable().Out("Title", out TextLocalize title)
        .With(new FunBarQuestsPopup { QuestPrefab = QuestStrips.Row, QuestViewParent = list, PopUpTitleTextLocalize = title });
}
