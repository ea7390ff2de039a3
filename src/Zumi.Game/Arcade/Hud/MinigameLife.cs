/*
 * A heart starts lit, and SetStatus turns it grey and faint or lights it again, with a bounce on
 * each change.
 */
namespace Zumi.Game.Arcade.Hud;

/// <summary>One heart of the HUD.</summary>
public sealed class MinigameLife : Component
{
    private bool isActive = true;

    public static Node Build() => Kit.Picture("icons/heart", 84).Named("Heart").With(new MinigameLife());

    public void SetStatus(bool active)
    {
        // The row sets all its hearts on every update, so unchanged ones must return here or they
        // would bounce too.
        if (active == isActive)
        {
            return;
        }

        isActive = active;
        var heartImage = Node.Get<Image>();
        (heartImage.Gray, heartImage.Alpha) = active ? (0, 1) : (1, .45f);
        Node.Scaled(1.5f).TweenScale(1, .3f).WithEase(Ease.OutBack).Unscaled();
    }
}
