/*
 * Turns the mouse into moves, using the list of chained blobs as its only state. While the chain
 * is empty a press goes to Begin, which either acts on a special blob at once or starts a chain;
 * while the button is held Extend grows or shortens it, and the let-go ends it. Chains and single
 * blobs are both removed through Clear, which charges the move.
 */
namespace Zumi.Minigames.BubbleGum;

/// <summary>The player's hand: a drag chains blobs of one colour, and a touch sets off a big blob or a power-up.</summary>
public sealed class PlayerInteraction(BubblegumSettings settings, GameManager game, Camera camera, ChainDisplay display) : Component
{
    private readonly List<Bubblegum> chain = [];

    protected override void OnUpdate()
    {
        // A chained blob can be hit or die between frames, so the chain is checked again on each
        // update and dropped whole, at no cost in moves.
        if (!game.MayInteract || chain.Exists(static blob => blob.WillBeHitted || !blob.IsLive))
        {
            DropChain();
        }
        else if (chain.Count == 0)
        {
            if (Mouse.Pressed && !UiPointer.IsOver && BlobUnderPointer() is { } first)
            {
                Begin(first);
            }
        }
        else if (!Mouse.Held)
        {
            // A quick stroke brings its last moves in with the let-go: the gum it ended on is still taken.
            if (Mouse.Released && BlobUnderPointer() is { } last)
            {
                Extend(last);
            }

            EndChain();
        }
        else if (BlobUnderPointer() is { } blob)
        {
            Extend(blob);
        }

        display.Show(chain);
    }

    private Bubblegum? BlobUnderPointer()
    {
        var point = camera.ScreenToWorld(Mouse.Position, 0);
        return game.Board.Pool.FreeInArea(new Vector2(point.X, point.Y), 0).FirstOrDefault();
    }

    private void Begin(Bubblegum blob)
    {
        // Tint removes nothing, so it charges its move and checks the objective itself; the next
        // two cases clear a single blob and so bypass the minimum chain length.
        if (blob.PowerUp == PowerUp.Tint)
        {
            game.Move();
            game.Board.ChangeNearbyBubblegumsColor(blob);
            Sfx.Play("TintPowerUp");
            game.CheckObjective();
        }
        else if (blob.PowerUp == PowerUp.Explosive)
        {
            Sfx.Play("ExplosivePowerUp");
            Clear([blob]);
        }
        else if (blob.CanPopAtATouch)
        {
            Clear([blob]);
        }
        else
        {
            Join(blob);
        }
    }

    private void Extend(Bubblegum blob)
    {
        // Going back one blob undoes the last link: with A, B, C chained, touching B drops C.
        // Touching A does nothing, as it is already in the chain.
        if (chain is [.., var previous, var last] && blob == previous)
        {
            last.IsSelected = false;
            chain.Remove(last);
            Sfx.Play("DeselectBubblegum");
        }
        else if (!chain.Contains(blob) && blob.CanFollow(chain[^1]))
        {
            Join(blob);
        }
    }

    private void Join(Bubblegum blob)
    {
        blob.IsSelected = true;
        blob.Look.SquintEyes();
        // The blob is not in the list yet, so the first one plays at 1, the second at 1.06, and
        // the value stops rising at 1.96.
        Sfx.Play("SelectBubblegum", 1 + .06f * Math.Min(chain.Count, 16));
        chain.Add(blob);
    }

    private void EndChain()
    {
        if (chain.Count < settings.MinChainLink)
        {
            DropChain();
            return;
        }

        if (chain.Count > 5)
        {
            Sfx.Play(chain.Count <= 10 ? "SmallMatchLink" : "LargeMatchLink");
        }

        // Clear works on this very list, so it must be emptied only afterwards.
        Clear(chain);
        chain.Clear();
    }

    private void Clear(List<Bubblegum> sequence)
    {
        game.Move();
        if (!game.Board.ClearBubblegums(sequence))
        {
            game.CheckObjective();
        }
    }

    private void DropChain()
    {
        chain.ForEach(static blob => blob.IsSelected = false);
        chain.Clear();
    }
}
