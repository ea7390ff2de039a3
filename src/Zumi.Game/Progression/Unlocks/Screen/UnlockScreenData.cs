/*
 * Runs one section of the unlock screen from its first card to the throw. UnlockScreenFlow shows
 * the section, spawns the cards locked, unlocks them in turn, waits for the player and hands what
 * is to fly to ItemToTarget. The overlay button and the back key both end in CheckInput, which
 * sets the flag that the flow polls. The small cards for the next level are made apart from this,
 * by the same SpawnItems.
 */
using Zumi.Game.Presentation.Badges;
using Zumi.Game.Progression.Unlocks.Cards;

namespace Zumi.Game.Progression.Unlocks.Screen;

/// <summary>One section of the unlock screen: its cards unlock one by one, wait for a tap, and are thrown to where they will be found.</summary>
public sealed class UnlockScreenData
{
    private const int MostColumns = 3;
    private const float CardGap = 24;

    private bool playerInput;

    public required BadgeType UnlockType { get; init; }
    public required Node UnlockParent { get; init; }
    public required Node SpawnParent { get; init; }

    /// <summary>Says that a tap is awaited.</summary>
    public required Node Prompt { get; init; }

    public required Func<Node> ItemUnlockedPrefab { get; init; }
    public required Func<Node> NextLevelItemPrefab { get; init; }
    public required ItemToTarget ItemToHudTarget { get; init; }

    /// <summary>Milliseconds before each card unlocks.</summary>
    public int SpawningDelay { get; init; } = 500;

    private bool IsUnlockOver => UnlockParent.Get<Animator>().State.NormalizedTime >= 1;

    /// <summary>A failure is logged, and ends only this section.</summary>
    public async Task UnlockScreenFlow(Button overlayButton, IReadOnlyList<string> ids)
    {
        // A section without unlocks never becomes visible, and the screen goes straight on to the
        // next.
        if (ids.Count == 0)
        {
            return;
        }

        var flow = Services.Get<IScreenFlowController>();
        var lifetime = overlayButton.Lifetime;
        // Cleared only here, so a tap while the cards are still unlocking counts already, and the
        // later wait ends at once.
        playerInput = false;
        flow.PushBackButtonAction(CheckInput);
        overlayButton.Clicked += CheckInput;
        UnlockParent.Active = true;
        try
        {
            var spawned = await CreateUnlockedItems(ids, lifetime);
            await Wait.Until(() => IsUnlockOver).Unless(lifetime);
            Prompt.Active = true;
            await Wait.Until(() => playerInput).Unless(lifetime);
            Prompt.Active = false;
            // Must be awaited before the section is hidden below, as the throw takes the cards out
            // of it.
            await ItemToHudTarget.ThrowItemsToTarget(spawned);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Exception(failure);
        }
        finally
        {
            // Runs after a failure or a cancellation too. The button is shared, so a handler left
            // on it would go on setting this section's flag during the next one.
            overlayButton.Clicked -= CheckInput;
            flow.PopBackButtonAction(CheckInput);
        }

        UnlockParent.Active = false;
    }

    public void CreateNextLevelItems(IReadOnlyList<string> ids, Node spawnParent) => SpawnItems(NextLevelItemPrefab, ids, spawnParent);

    private void CheckInput() => playerInput = true;

    private async Task<List<Node>> CreateUnlockedItems(IReadOnlyList<string> ids, CancellationToken lifetime)
    {
        if (UnlockType == BadgeType.Minigame && ids.Count > 1)
        {
            // Caught and logged by UnlockScreenFlow, which then hides this section, so the
            // sections after it still run.
            throw new ArgumentException("Only one minigame can be unlocked per level up.");
        }

        MakeRoomFor(ids.Count);
        var views = SpawnItems(ItemUnlockedPrefab, ids, SpawnParent);
        foreach (var view in views)
        {
            // Each card finishes its own animations and then waits for the delay, so the locks
            // open one after another and not together.
            await view.WaitForAnimationsToEnd();
            await Wait.Milliseconds(SpawningDelay).Unless(lifetime);
            view.PlayUnlockAnimation();
        }

        // Not always the whole card: the cartridge gives only its picture.
        return views.ConvertAll(view => view.Thrown);
    }

    /// <summary>Few cards are shown large, and many small.</summary>
    private void MakeRoomFor(int count)
    {
        if (SpawnParent.Find<GridLayout>() is { } grid)
        {
            // Four cards make two rows of two, five or six take three columns, and seven or more
            // take four. Two cards are 648 wide and grow to about 940; seven have 1320 and shrink
            // to 924.
            grid.Columns = count == 4 ? 2 : count > 6 ? MostColumns + 1 : Math.Min(count, MostColumns);
            SpawnParent.Wide(((UnlockCards.Width + CardGap) * grid.Columns) - CardGap)
                .Scaled(count switch { 1 => 1.8f, 2 => 1.45f, <= 6 => 1, _ => .7f });
        }
    }

    /// <summary>
    /// The list is built at once, so all cards stand in the layout, locked, before the first one
    /// opens.
    /// </summary>
    private static List<ItemView> SpawnItems(Func<Node> prefab, IReadOnlyList<string> ids, Node spawnParent) => [.. ids.Select(id =>
    {
        var view = spawnParent.Add(prefab().Named(id)).Get<ItemView>();
        view.SetupItem(id, locked: true);
        return view;
    })];
}
