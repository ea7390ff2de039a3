namespace Zumi.Game.Progression.FunBar.Views;

/// <summary>Rewrites the label on its node every second.</summary>
public sealed class TickingText(Func<string> read) : Component
{
    protected override void OnEnabled() => Run(Tick());

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            Node.Get<Label>().Text = read();
            yield return Wait.RealSeconds(1);
        }
    }
}
