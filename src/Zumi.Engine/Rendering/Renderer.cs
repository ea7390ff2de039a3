namespace Zumi.Engine.Rendering;

/// <summary>
/// Something that is drawn while it is enabled. Solid meshes come first; the rest go by sorting layer,
/// then sorting order, then from far to near, then in the order in which they were enabled.
/// </summary>
public abstract class Renderer : Component
{
    private Material? material;
    private bool ownsMaterial;

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public virtual RenderSpace Space => RenderSpace.World;

    /// <summary>The only camera that draws it. Without one, a renderer in screen space is drawn over all cameras.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The material in use, which other renderers may use too.</summary>
    public Material? SharedMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>A material that is this renderer's alone; the shared one is copied when it is first asked for.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
            {
                (material, ownsMaterial) = (material?.Clone() ?? new Material(), true);
            }

            return material!;
        }

        set => (material, ownsMaterial) = (value, true);
    }

    /// <summary>The box round what it draws, in its node's space; without one it is never culled.</summary>
    public virtual Bounds? LocalBounds => null;

    /// <summary>The box round what it draws, in the world.</summary>
    public Bounds Bounds => (LocalBounds ?? default).Transformed(Node.ToWorld);

    /// <summary>Whether it hides all that lies behind it, so that its place in the order does not matter.</summary>
    protected internal virtual bool IsSolid => false;

    /// <summary>Whether its material is its own, which is how one renderer's look is changed apart from the others'.</summary>
    internal bool OwnsMaterial => ownsMaterial;

    /// <summary>Whether a <see cref="StillBatch"/> draws it, joined with others, so that it is not drawn on its own.</summary>
    internal bool IsMerged { get; set; }

    /// <summary>How many pictures in a row must first find it where it was before it counts as standing still.</summary>
    public const int PicturesToSettle = 8;

    /// <summary>The longest it must stand still, once it has moved again often after settling, as a blinking eye does.</summary>
    public const int MostPicturesToSettle = 32 * PicturesToSettle;

    private (Matrix4x4 Place, Material? Material, int Version) lastLook;
    private int picturesStill;
    private int picturesToSettle = PicturesToSettle;
    private int lastPicture = -1;

    /// <summary>
    /// Whether it has stood where it is, looking as it does, for the last few pictures; the picture's count is given, so that the
    /// cameras of one picture count it once. Each time it moves after having settled, it must stand twice as long to settle again:
    /// whatever settles is drawn into the window's picture of the still room, which is drawn anew when one of them moves.
    /// </summary>
    internal bool StandsStill(int picture)
    {
        if (picture != lastPicture)
        {
            var stillBefore = picturesStill;
            var look = (Node.ToWorld, material, material?.Version ?? 0);
            if (look == lastLook)
            {
                picturesStill = Math.Min(picturesStill + 1, picturesToSettle);
                StillSince = picturesStill == picturesToSettle && picturesStill != stillBefore ? picture : StillSince;
            }
            else
            {
                picturesToSettle = picturesStill >= picturesToSettle ? Math.Min(2 * picturesToSettle, MostPicturesToSettle) : picturesToSettle;
                picturesStill = 0;
            }

            (lastLook, lastPicture) = (look, picture);
        }

        return picturesStill >= picturesToSettle;
    }

    /// <summary>The picture from which it has stood still, once <see cref="StandsStill"/> has found it so.</summary>
    internal int StillSince { get; private set; }

    /// <summary>The renderer whose space and place in the order this one takes, to be drawn just after it.</summary>
    protected internal virtual Renderer? Leader => null;

    /// <summary>The box in the world round all that a node and its active children draw.</summary>
    public static Bounds BoundsOf(Node node) => node.AllBelow<Renderer>()
        .Where(renderer => renderer.LocalBounds is not null)
        .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Bounds));

    /// <summary>Writes this frame's shapes. Frames may go undrawn, so it must change nothing that the game reads.</summary>
    public abstract void Draw(DrawBatch batch);

    protected override void OnEnabled() => Live<Renderer>.Join(this);

    protected override void OnDisabled() => Live<Renderer>.Leave(this);
}
