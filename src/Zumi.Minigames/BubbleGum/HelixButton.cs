/*
 * Builds a button whose click, while the game allows interaction, stirs the board, starts the
 * cool-down coroutine, spends a move and has the objective checked. The coroutine keeps the button
 * from being pressed again until its ring has filled.
 */
namespace Zumi.Minigames.BubbleGum;

/// <summary>Stirs the board for the price of a move, then cools down in twelve steps.</summary>
public sealed class HelixButton(BubblegumSettings settings, GameManager game) : Component
{
    private const int Steps = 12;

    private readonly Node coolDown = Kit.Picture("minigames/bubble-gum/ring", 190).Pinned(Anchor.Center).Hidden();

    public Node Build()
    {
        coolDown.Get<Image>().FillMode = FillMode.Clockwise;
        return Kit.IconButton("icons/replay", ButtonType.Extra, Stir, 130).Named("Stir").With(this, coolDown);
    }

    private void Stir()
    {
        if (game.MayInteract)
        {
            Sfx.Play("gum_stir");
            game.Board.Stir();
            Run(CoolDown());
            game.Move();
            game.CheckObjective();
        }
    }

    private IEnumerator<Wait> CoolDown()
    {
        (Node.Get<Button>().Interactable, coolDown.Active) = (false, true);
        // Both ends count, so the fill runs 0/12, 1/12 and on to 12/12; the cast to float keeps
        // the division from truncating to 0.
        for (int step = 0; step <= Steps; step++)
        {
            coolDown.Get<Image>().Fill = (float)step / Steps;
            yield return Wait.Seconds(settings.HelixCoolDownDelay / Steps);
        }

        (Node.Get<Button>().Interactable, coolDown.Active) = (true, false);
    }
}
