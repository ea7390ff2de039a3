/*
 * Builds a day's numbered plate and plays its tick. It does not follow the pass itself:
 * ProgressBar calls CheckedAnimation for finished tiers.
 */
namespace Zumi.Game.Engagement.AdPass.Views;

/// <summary>A day's number, ticked when both of its tracks have been collected.</summary>
public sealed class DayIcon : Component
{
    private bool isChecked;

    public static Node Build(int tier) => new Node(
        $"Day{tier}",
        new Plate { Color = Palette.Reward, Corner = 44, Lip = 7, Shadow = 6 },
        Kit.Text($"{tier}", 48).Outlined().Stretched(new Insets(0, 0, 0, 8)),
        Kit.Picture("icons/done", 92).Named("Stamp").Pinned(Anchor.Center),
        new Animator("engagement/pass-stamp"),
        new DayIcon()).Sized(84);

    public void CheckedAnimation(bool skipTransition)
    {
        // ProgressBar calls this for all finished tiers at each update, so the flag keeps earlier
        // ticks from playing again.
        if (!isChecked)
        {
            isChecked = true;
            Node.Get<Animator>().SetTrigger(skipTransition ? "Checked" : "Check");
        }
    }
}
