/*
 * Builds the contents of the two popups that PopupRating.Ask opens by name. Both end in the same
 * two buttons, whose handlers on the popup record the answer and close it. Closing the panel
 * without them leaves the answer at Closed.
 */
namespace Zumi.Game.Engagement.Rating;

/// <summary>The two questions of the rating prompt.</summary>
public abstract class RatingScene : PopupScene<PopupRating>
{
    protected static Node Answers(PopupRating popup, string accept) => Kit.Column(
        Kit.Button(accept, ButtonType.Confirm, popup.OnAcceptButtonEvent).Named("Accept").Wide(620),
        Kit.Button("rating_decline", ButtonType.Neutral, popup.OnDeclineButtonEvent, size: ButtonHierarchy.Secondary).Named("Decline").Wide(620));

    [Popup(PopupRating.First)]
    public sealed class Stars : RatingScene
    {
        protected override Node Content(PopupRating popup)
        {
            // The places run from -2 to 2, giving sizes 100, 120, 140, 120, 100 and turns 18, 9,
            // 0, -9, -18, so the middle star is largest and upright.
            var stars = Enumerable.Range(-2, 5).Select(place => Kit.Picture("icons/star", 140 - (Math.Abs(place) * 20)).Turned(0, 0, place * -9));
            return Kit.Panel(
                "rating_title",
                Kit.Hero("icons/zumi"),
                Kit.Row([.. stars]).Gap(8).With(new Animator("animators/pulse")),
                Kit.Paragraph("rating_text"),
                Answers(popup, "rating_accept")).Closable();
        }
    }

    [Popup(PopupRating.Second)]
    public sealed class Feedback : RatingScene
    {
        protected override Node Content(PopupRating popup) =>
            Kit.Panel("feedback_title", Kit.Hero("icons/mail"), Kit.Paragraph("feedback_text"), Answers(popup, "feedback_accept")).Closable();
    }
}
