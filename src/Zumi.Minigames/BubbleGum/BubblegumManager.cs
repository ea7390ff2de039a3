/*
 * Fills the pile, plays out chains and blasts, recolours neighbours and stirs. Fill and
 * ClearBubblegums settle the counts and marks at once and leave the visible part to routines, so a
 * call that arrives meanwhile already sees the outcome. Filled and Cleared tell that such a
 * routine has ended. Clears and tints report their weight changes to balance, from which the next
 * Fill takes its size.
 */
namespace Zumi.Minigames.BubbleGum;

/// <summary>The board: it spawns blobs, plays out merges and blasts, tints and stirs.</summary>
public sealed class BubblegumManager(BubblegumSettings settings, BubblegumPool pool, BoardEffects effects) : Component
{
    private static readonly Vector2 StirCentre = new(0, -3.5f);

    private ColorBalance balance = new(settings);
    private int tintDrops;
    private int explosiveDrops;
    /// <summary>
    /// A count and not a flag, since several clears can play out at the same time.
    /// </summary>
    private int clearsInProgress;

    public event Action? Filled;

    /// <summary>A clear has played out: the length of its chain, the weight it took and its colour.</summary>
    public event Action<int, int, int>? Cleared;

    public BubblegumPool Pool => pool;

    public bool IsClearing => clearsInProgress > 0;

    /// <summary>
    /// ReserveDeficit counts the board as full at once, so a second Fill during the spawning asks
    /// only for the weight lost since. With a limit of 70 and 64 counted, 6 blobs are spawned.
    /// </summary>
    public void Fill(BubblegumLevel level, bool balancesColors) => Run(SpawnBubblegums(balance.ReserveDeficit(), level, balancesColors));

    /// <summary>Empties the board, and stops whatever was still playing out on it.</summary>
    public void ClearRemainBubblegums()
    {
        // The routines stop first; otherwise a clear still in PlayOut could go on to merge or
        // return blobs and raise Cleared on the emptied board.
        StopRoutines();
        (balance, tintDrops, explosiveDrops, clearsInProgress) = (new(settings), 0, 0, 0);
        // Walks a copy, because Return removes from the active list.
        foreach (var blob in pool.Active.ToArray())
        {
            effects.Pop(blob);
            pool.Return(blob);
        }
    }

    /// <returns>False when other clears had taken the whole chain.</returns>
    public bool ClearBubblegums(IReadOnlyList<Bubblegum> sequence)
    {
        List<List<Bubblegum>> groups = [];
        bool willExplode = false;
        // The filter runs lazily, blob by blob, so one that an earlier blast in this same loop has
        // marked is skipped and not counted twice.
        foreach (var blob in sequence.Where(blob => !blob.WillBeHitted))
        {
            blob.WillBeHitted = true;
            willExplode |= blob.Explodes;
            groups.Add(blob.Explodes ? ChainReaction(blob) : [blob]);
        }

        if (groups.Count == 0)
        {
            return false;
        }

        var taken = groups.SelectMany(group => group).ToList();
        taken.ForEach(blob => balance.Change(blob.TypeID, -blob.PresenceWeight));
        int weight = taken.Sum(blob => blob.PresenceWeight);
        // Without a blast the last blob of the chain takes in the others; a lone blob has no
        // survivor and just goes.
        var survivor = !willExplode && taken.Count > 1 ? taken[^1] : null;
        if (survivor is not null)
        {
            // The whole weight was taken off above, and what the survivor keeps is put back. By
            // default weights 5 and 6 give -11 and then +8, and the 3 lost to the cap are made up
            // by the next Fill.
            balance.Change(survivor.TypeID, Math.Min(settings.MaxBubblegumSize, weight));
        }

        Run(PlayOut(groups, survivor, sequence.Count, weight, willExplode));
        return true;
    }

    public void ChangeNearbyBubblegumsColor(Bubblegum powerUp)
    {
        // The power-up becomes a plain blob first and so may pass the filter below; its own two
        // balance changes then cancel out. Other power-ups keep their colour.
        powerUp.Become(powerUp.TypeID);
        foreach (var blob in pool.FreeInArea(powerUp.Position, settings.PowerupTintRadius).Where(blob => blob.PowerUp == PowerUp.None))
        {
            balance.Change(blob.TypeID, -blob.PresenceWeight);
            balance.Change(powerUp.TypeID, blob.PresenceWeight);
            blob.Become(powerUp.TypeID);
        }

        effects.Splash(powerUp);
    }

    public void Stir() => Run(Swirl());

    protected override void OnLateUpdate()
    {
        // Runs backwards because Return removes from this list. Marked blobs are left to the clear
        // that took them.
        for (int i = pool.Active.Count - 1; i >= 0; i--)
        {
            if (pool.Active[i] is { WillBeHitted: false } blob && PlayArea.IsOutside(blob.Position))
            {
                pool.Return(blob);
            }
        }
    }

    private IEnumerator<Wait> SpawnBubblegums(int quantity, BubblegumLevel level, bool balancesColors)
    {
        int colors = (int)level.GameDifficulty;
        for (int i = 0; i < quantity; i++)
        {
            int typeID = balancesColors ? balance.ChooseColor(colors) : Rng.Range(0, colors);
            float x = Rng.Range(-settings.SpawningPositionOffset, settings.SpawningPositionOffset);
            pool.GetBubblegum().Activate(new Vector2(x, PlayArea.SpawnHeight), typeID, DrawPowerUp(level));
            // Raises the count of the colour alone, as ReserveDeficit has already added the blob
            // to the total.
            balance.CountSpawned(typeID);
            yield return Wait.Seconds(settings.SpawnDelay);
        }

        Filled?.Invoke();
    }

    private PowerUp DrawPowerUp(BubblegumLevel level)
    {
        // One roll serves both chances. By default up to 5 means tint, above 5 up to 10 explosive,
        // and the rest nothing: a roll of 8 leaves 3, which is explosive. When the level's quota
        // for the rolled kind is used up, the blob stays plain.
        float beyondTint = Rng.Value * 100 - settings.TintPowerupDropChance;
        if (beyondTint <= 0 && tintDrops < level.MaxTintPowerUpDrops)
        {
            tintDrops++;
            return PowerUp.Tint;
        }

        if (beyondTint > 0 && beyondTint <= settings.ExplosivePowerupDropChance && explosiveDrops < level.MaxExplosivePowerUpDrops)
        {
            explosiveDrops++;
            return PowerUp.Explosive;
        }

        return PowerUp.None;
    }

    /// <summary>
    /// Spreads outwards through a queue and marks each blob as it is reached, so none is taken
    /// twice. The caller has to mark the first one beforehand, or the search around its own centre
    /// would find it again.
    /// </summary>
    private List<Bubblegum> ChainReaction(Bubblegum first)
    {
        List<Bubblegum> result = [];
        Queue<Bubblegum> exploders = new([first]);
        while (exploders.TryDequeue(out var exploder))
        {
            // The smaller radius holds only for a power-up that starts the reaction; one set off
            // by another blast uses the full radius.
            bool isSmall = exploder == first && first.PowerUp == PowerUp.Explosive;
            foreach (var blob in pool.FreeInArea(exploder.Position, isSmall ? settings.PowerupExplosionRadius : settings.ExplosionRadius))
            {
                blob.WillBeHitted = true;
                if (blob.Explodes)
                {
                    exploders.Enqueue(blob);
                }
                else
                {
                    result.Add(blob);
                }
            }

            result.Add(exploder);
        }

        return result;
    }

    // The survivor stays marked until it has grown, so that no other clear can take it meanwhile.
    private IEnumerator<Wait> PlayOut(List<List<Bubblegum>> groups, Bubblegum? survivor, int matchSize, int weight, bool willExplode)
    {
        int typeID = groups[0][0].TypeID;
        clearsInProgress++;
        foreach (var group in groups)
        {
            // A survivor exists only when each group is a single blob, and it is the last of them,
            // so leaving the loop here skips nothing.
            if (group[0] == survivor)
            {
                // Merge adds to the survivor's own weight, which is therefore subtracted: for a
                // chain of 1, 2 and 3 it gets 6 - 3 = 3.
                survivor.Merge(weight - survivor.PresenceWeight);
                break;
            }

            effects.Kill(group);
            group.ForEach(pool.Return);
            if (group != groups[^1])
            {
                yield return Wait.Seconds(settings.ClearDelay);
            }
        }

        if (willExplode)
        {
            effects.Combo(typeID, pool.Active);
        }

        // Lowered before the event, because GameManager reads IsClearing in its handler and would
        // otherwise still count this clear as running.
        clearsInProgress--;
        Cleared?.Invoke(matchSize, weight, typeID);
    }

    /// <summary>
    /// Pushes each blob by its quadrant, anticlockwise around the centre: top right goes left, top
    /// left goes down. The quadrant is read anew in each round, since the blobs have moved.
    /// </summary>
    private IEnumerator<Wait> Swirl()
    {
        for (int round = 0; round < 3; round++)
        {
            foreach (var blob in pool.Active)
            {
                var direction = (blob.Position.X >= StirCentre.X, blob.Position.Y >= StirCentre.Y) switch
                {
                    (true, true) => Vector3.Left,
                    (true, false) => Vector3.Up,
                    (false, false) => Vector3.Right,
                    (false, true) => Vector3.Down,
                };
                blob.Body.AddImpulse(direction * settings.HelixForce);
            }

            yield return Wait.Seconds(.1);
        }
    }
}
