namespace Zumi.Game.Engagement.Rating;

/// <summary>A question with a yes, a no and a close button. Closed in any other way, it counts as closed unanswered.</summary>
public sealed class PopupRating : PopupBase
{
    public const string First = "PopupRatingFirst";
    public const string Second = "PopupRatingSecond";

    public enum Answer
    {
        Closed,
        Accepted,
        Declined,
    }

    public static async Task<Answer> Ask(string popupName)
    {
        var reply = Host.Current.Provide(new Reply());
        await ScreenFlow.ShowPopupUntilClosed(popupName);
        return reply.Given;
    }

    public void OnAcceptButtonEvent() => Give(Answer.Accepted);

    public void OnDeclineButtonEvent() => Give(Answer.Declined);

    private void Give(Answer answer)
    {
        if (!IsClosing)
        {
            Host.Get<Reply>().Given = answer;
            ClosePopup();
        }
    }

    private sealed class Reply
    {
        public Answer Given { get; set; }
    }
}
