/*
 * Keeps the stack and works out each drop. BringNewBlock takes a block from the pool and sets it
 * sliding over BaseBlock; Drop then snaps it, cuts it or lets it fall, and a landed block becomes
 * the next BaseBlock. Drop needs a BringNewBlock before it, since it throws when no block slides.
 * Axis turns with each new block, and Offset, Width, Overhang and the cuts are measured along it.
 */
namespace Zumi.Minigames.StackTower;

public enum Placement
{
    Perfect,
    Cut,
    Miss,
}

/// <summary>The placed blocks and the one that slides above them: where it comes from, and what is left of it when it drops.</summary>
public sealed class Tower
{
    private const int MaxHistorySize = 5;

    private readonly List<Block> blocksHistory = [];
    private readonly ObjectPooler blocks = new(() => Block.Create("Block", new BlockScript()));
    private readonly ObjectPooler leftovers = new(() =>
        Block.Create("Leftover", new FreeBody { IsKinematic = true, GravityScale = 1.6f }, new SelfDisable { MakeKinematicTime = 3, DisableTime = 3 }));

    private Texture? selectedSkinTexture;

    public Tower()
    {
        BaseBlock = StartBaseBlock;
        Node = new Node("Tower", StartBaseBlock.Node, new Node("Blocks", blocks), new Node("Leftovers", leftovers));
    }

    public Node Node { get; }

    public Block StartBaseBlock { get; } = Block.Create("StartBlock").Get<Block>();

    /// <summary>The block that the next one must land on.</summary>
    public Block BaseBlock { get; private set; }

    /// <summary>The block that slides, if one does.</summary>
    public Block? CurrentBlock { get; private set; }

    /// <summary>How far the sliding block is past the one below.</summary>
    public float Offset => CurrentBlock is null ? 0 : Vector3.Dot(CurrentBlock.Node.Position - BaseBlock.Node.Position, Axis);

    /// <summary>What of the sliding block would fall if it dropped now: the part past the tower's edge, or all of it
    /// where it would miss; none while it lies within a perfect fit.</summary>
    public (Vector3 Centre, Vector3 Size)? Overhang(float perfectDist)
    {
        float offset = Offset;
        if (CurrentBlock is not { } block || MathF.Abs(offset) < perfectDist)
        {
            return null;
        }

        if (MathF.Abs(offset) > Width)
        {
            return (block.Node.Position, block.Size);
        }

        // For Width 4 and offset 1, the part past the edge is centred (4 + 1) / 2 = 2.5 from the
        // base and is 4 - 3 = 1 long. Cut does the same sums, so a change to one must be made in
        // both.
        var centre = BaseBlock.Node.Position + (Axis * MathF.CopySign((Width + MathF.Abs(offset)) / 2, offset));
        return (centre with { Y = block.Node.Position.Y }, block.Size - (Axis * (Width - MathF.Abs(offset))));
    }

    private Vector3 Axis { get; set; } = Vector3.Forward;

    private float Width => Vector3.Dot(BaseBlock.Size, Axis);

    public void UpdateSkin(Texture texture)
    {
        // Placed blocks keep their texture; the field passes the new one to blocks and pieces
        // taken later.
        selectedSkinTexture = StartBaseBlock.Material.Texture = texture;
        CurrentBlock?.Material.Texture = texture;
    }

    public void BringNewBlock(Color color, float speed)
    {
        Axis = Axis == Vector3.Right ? Vector3.Forward : Vector3.Right;
        var above = BaseBlock.Node.Position + Vector3.Up * Block.Height;
        // The swing is centred on the start block along Axis but keeps the base's position across
        // it, so a block can be off in one direction only.
        var middle = above + Axis * Vector3.Dot(StartBaseBlock.Node.Position - above, Axis);
        // With a base of full width, reach is .85 + .5 = 1.35 widths; the block enters from 2.7
        // widths before the base and then swings 1.35 to either side of the middle.
        var reach = Axis * (.85f * Block.FullWidth + Width / 2);
        CurrentBlock = Take(blocks, above - 2 * reach, color);
        CurrentBlock.Reshape(BaseBlock.Size, BaseBlock.TextureOrigin);
        CurrentBlock.Collider.Enabled = false;
        CurrentBlock.Node.Get<BlockScript>().Slide(middle + reach, middle - reach, speed);
        // Until this line the pool counts the copy as free, so no other block may be taken before
        // it.
        CurrentBlock.Node.Active = true;
    }

    public Placement Drop(float perfectDist)
    {
        var block = CurrentBlock ?? throw new InvalidOperationException("No block is sliding.");
        // Offset falls to 0 once CurrentBlock is null, so it is read first.
        float offset = Offset;
        CurrentBlock = null;
        block.Node.Get<BlockScript>().Enabled = false;
        if (MathF.Abs(offset) > Width)
        {
            block.Node.Active = false;
            LetFall(block.Node.Position, block.Size, block.TextureOrigin, block.Material.Color);
            return Placement.Miss;
        }

        bool isPerfect = MathF.Abs(offset) < perfectDist;
        if (isPerfect)
        {
            block.Node.Position -= Axis * offset;
        }
        else
        {
            // Cut measures against the old base, so it runs before BaseBlock changes.
            Cut(block, offset);
        }

        block.Collider.Enabled = true;
        BaseBlock = block;
        blocksHistory.Add(block);
        if (blocksHistory.Count > MaxHistorySize)
        {
            blocksHistory.RemoveAt(0);
        }

        return isPerfect ? Placement.Perfect : Placement.Cut;
    }

    /// <summary>Grows the last blocks into a funnel, the newest widest.</summary>
    public void Widen(float seconds)
    {
        foreach (var (index, block) in blocksHistory.Index())
        {
            // With five blocks the widths rise from 1/5 to the full width, with three only to 3/5.
            // A block that is already wider keeps its longer side.
            float width = MathF.Max((index + 1f) / MaxHistorySize * Block.FullWidth, MathF.Max(block.Size.X, block.Size.Z));
            block.Collider.Enabled = false;
            Tween.Value(block.Size, new Vector3(width, Block.Height, width), seconds, size => block.Reshape(size, Vector3.Zero))
                .BoundTo(block.Node).OnComplete(() => block.Collider.Enabled = block == BaseBlock);
        }
    }

    private void Cut(Block block, float offset)
    {
        // For Width 4 and offset 1, kept is 3: the block moves to .5 from the base's centre, and
        // the piece of length 1 falls from 2.5. With a negative offset the piece lies at the
        // texture origin's end, so the kept part's origin moves on by the overhang instead.
        var (overhang, kept) = (MathF.Abs(offset), Width - MathF.Abs(offset));
        var (centre, origin) = (block.Node.Position - Axis * offset, block.TextureOrigin);
        LetFall(
            centre + Axis * MathF.CopySign((Width + overhang) / 2, offset),
            block.Size - Axis * kept,
            offset < 0 ? origin : origin + Axis * kept,
            block.Material.Color);
        block.Node.Position = centre + Axis * offset / 2;
        block.Reshape(block.Size - Axis * overhang, offset < 0 ? origin + Axis * overhang : origin);
    }

    private void LetFall(Vector3 position, Vector3 size, Vector3 textureOrigin, Color color)
    {
        var piece = Take(leftovers, position, color);
        piece.Reshape(size, textureOrigin);
        piece.Node.Active = true;
        // Enabling SelfDisable stops the body, so the push outwards is given after activation.
        piece.Node.Get<Body>().Velocity = Axis * MathF.Sign(Vector3.Dot(position - BaseBlock.Node.Position, Axis));
    }

    private Block Take(ObjectPooler pool, Vector3 position, Color color)
    {
        var block = pool.GetPooledObject(position).Get<Block>();
        (block.Material.Color, block.Material.Texture) = (color, selectedSkinTexture);
        return block;
    }
}
