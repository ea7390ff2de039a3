namespace Zumi.Game.Presentation.ScreenFlow.BackKey;

/// <summary>Makes the back key click its node's button.</summary>
public sealed class BackKeyButtonOverload : BackKeyAction
{
    protected override void OnBackKey() => Node.Get<Button>().Click();
}
