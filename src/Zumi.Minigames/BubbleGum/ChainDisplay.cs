/*
 * Redraws the whole chain from the given list at each call of Show, so the caller passes the full
 * chain after every change and an empty list to hide it. Markers belong to places in the chain,
 * not to blobs; they are added when first needed and later only moved or switched off.
 */
namespace Zumi.Minigames.BubbleGum;

/// <summary>Shows the chain in the player's hand: a line, a marker on each blob, and its weight with a word of praise.</summary>
public sealed class ChainDisplay(BubblegumSettings settings) : Component
{
    private readonly List<Node> highlights = [];
    private readonly Line line = new() { Width = .16f, Color = Color.White, SortingOrder = -2 };
    private readonly Node words = Kit.InWorld(.75f, Kit.Text("", 100).Outlined().Lines(2).Sized(900, 300));

    /// <summary>
    /// Made on first use, as a field initialiser could not read words.
    /// </summary>
    private TextObject Counter => field ??= new TextObject
    {
        Text = words.FindBelow<Label>(includeInactive: true)!,
        Colors = [.. settings.Colors.Select(color => Color.Blend(color, Palette.Ink, .5f))],
    };

    public Node Build() => new("Chain", this, line, new Node("Counter", Counter, words).Hidden());

    public void Show(List<Bubblegum> chain)
    {
        line.Points.Clear();
        // Runs to the longer of both counts, so that markers beyond the end of a shortened chain
        // are switched off.
        for (int i = 0; i < Math.Max(chain.Count, highlights.Count); i++)
        {
            if (i == highlights.Count)
            {
                highlights.Add(Node.Add(BlobLook.Layer(i >= settings.CoinsThreshold - 1 ? "marker-coin" : "marker", .6f, order: -1)));
            }

            highlights[i].Active = i < chain.Count;
            if (i < chain.Count)
            {
                line.Points.Add(highlights[i].Position = new Vector3(chain[i].Position, -.5f));
            }
        }

        Counter.Node.Active = chain.Count > 0;
        if (chain.Count > 0)
        {
            int total = chain.Sum(blob => blob.PresenceWeight);
            Counter.SetTextContent(Praise(chain.Count) is { } key ? $"{total}\n{BoardEffects.Word(key)}" : $"{total}");
            Counter.SetOutlineColor(chain[0].TypeID);
            Counter.SetTextPosition(PlayArea.RoomForWords(chain[^1].Position + new Vector2(0, 2)));
        }
    }

    /// <summary>
    /// The longest limit is tested first. By default 7 blobs are good, 8 excellent and 15
    /// impressive; below 5 the weight stands alone.
    /// </summary>
    private string? Praise(int length) =>
        length >= settings.LargeLinkMin ? "gum_impressive"
        : length >= settings.MediumLinkMin ? "gum_excellent"
        : length >= settings.SmallLinkMin ? "gum_good"
        : null;
}
