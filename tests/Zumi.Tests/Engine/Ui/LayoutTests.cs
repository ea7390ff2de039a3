/*
 * Spawns canvases and compares the screen areas of their nodes with values worked out by hand. The
 * expected numbers rest on a canvas of 1080 by 1920 whose Y runs upwards from the bottom left.
 * Anchors, columns, rows and grids are covered, as well as the rule that a canvas at rest does no
 * work.
 */
namespace Zumi.Tests.Engine.Ui;

public sealed class LayoutTests
{
    [Fact]
    public void AnchorsPlaceANodeInPixelsAndAMoveFromOutsideIsKept()
    {
        using var game = new TestHost();
        var canvas = Stage.Spawn(new Node("Canvas", new Canvas()));
        var frame = canvas.Add(new Node("Frame").Stretched(new Insets(100, 200, 0, 20)));
        var corner = frame.Add(new Node("Corner").Sized(80, 40).At(Anchor.TopRight, -10, -10));
        // The insets are left, top, right and bottom: 1080 - 100 gives the width 980, and 1920 -
        // 200 - 20 gives the height 1700.
        Assert.Equal(new Rect(100, 20, 980, 1700), frame.Rect.ScreenArea);
        Assert.Equal(new Rect(990, 1670, 80, 40), corner.Rect.ScreenArea);

        corner.Position = new Vector3(500, 500, 0);
        // The offset is measured from the frame's top right corner at (1080, 1720), so 500 - 1080
        // gives -580 and 500 - 1720 gives -1220.
        Assert.Equal(new Vector2(-580, -1220), corner.Rect.AnchoredPosition);
        frame.Stretched(new Insets(100, 100, 0, 20));
        game.Frames();
        // The smaller top inset lifts the frame's corner by 100, and the node goes up with it
        // because its offset is kept.
        Assert.Equal(new Vector3(500, 600, 0), corner.Position);
    }

    [Fact]
    public void AColumnFitsItsActiveChildrenAndFollowsTheirOrder()
    {
        using var game = new TestHost();
        var canvas = Stage.Spawn(new Node("Canvas", new Canvas()));
        var (a, b, c) = (new Node("A").Sized(200, 100), new Node("B").FullWidth().Tall(50), new Node("C").Sized(300, 30));
        var column = canvas.Add(new Node("Column", new ColumnLayout { Gap = 10, Padding = 20 }, a, b, c).At(Anchor.BottomLeft));
        // The widest fixed child, 300, and twice the padding make 340. The heights 100, 50 and 30,
        // two gaps and the padding make 240.
        Assert.Equal(new Rect(0, 0, 340, 240), column.Rect.ScreenArea);
        Assert.Equal(new Rect(20, 60, 300, 50), b.Rect.ScreenArea);

        c.Active = false;
        b.SiblingIndex = 0;
        // Without C the column is 240 by 200, and B, now first, has its bottom at 200 - 20 - 50 =
        // 130. No frame runs in between, so reading the area must already see both changes.
        Assert.Equal(new Rect(20, 130, 200, 50), b.Rect.ScreenArea);
    }

    [Fact]
    public void ARowSharesSpareWidthAndItsTextGivesWayWhenThereIsNone()
    {
        using var game = new TestHost();
        var canvas = Stage.Spawn(new Node("Canvas", new Canvas()));
        var label = new Label { Text = "Hi" };
        var (icon, text, space) = (new Node("Icon").Sized(100), new Node("Text", label), new Node("Space").Sized(0).Grows());
        canvas.Add(new Node("Row", new RowLayout(), icon, text, space).Wide(400).At(Anchor.BottomLeft));
        // The icon keeps its 100 of the row's 400, which leaves 300 for the text and the growing
        // space together.
        Assert.Equal(300, text.Rect.Area.Width + space.Rect.Area.Width, .01);

        label.Text = "Far too many words for so short a row";
        Assert.Equal(100, icon.Rect.Area.Width);
        // The long text now takes the whole 300 and wraps, rather than squeezing the icon or
        // widening the row.
        Assert.Equal(300, text.Rect.Area.Width, .01);
        Assert.InRange(label.MeasuredHeight, 3 * label.FontSize, 6 * label.FontSize);
    }

    [Fact]
    public void AGridGrowsAsCellsArriveAndTheirAnimatorsRestInTheirSlots()
    {
        using var game = new TestHost();
        var canvas = Stage.Spawn(new Node("Canvas", new Canvas()));
        var grid = canvas.Add(new Node("Grid", new GridLayout { Columns = 2, Gap = 20 }).Wide(420).At(Anchor.TopLeft));
        game.Frames();
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Add(new Node("Cell").Tall(100))).ToList();
        var badge = cells[2].Add(new Node("Badge", new Animator("animators/bob")).Sized(10).Pinned(Anchor.TopRight));
        game.Frames(3);

        // Each cell is (420 - 20) / 2 = 200 wide. The third opens the second row, whose bottom is
        // at 1920 - 100 - 20 - 100 = 1700.
        Assert.Equal(new Rect(0, 1700, 200, 100), cells[2].Rect.ScreenArea);
        Assert.Equal(200, badge.Position.X);
    }

    [Fact]
    public void ACanvasAtRestNeitherAllocatesNorLaysOut()
    {
        using var game = new TestHost();
        var canvas = Stage.Spawn(new Node("Canvas", new Canvas()));
        canvas.Add(Kit.Panel(Kit.Text("Hello"), Kit.Scroll(Kit.PriceButton(5), Kit.Toggle(out _))));
        // The first second lets the new canvas settle, so that the version read next belongs to a
        // tree at rest.
        game.Seconds(1);
        var version = canvas.TreeVersion;

        // The runtime's own one-off work (a method compiled again) can land in any second; a canvas that allocates does so in each.
        var least = Enumerable.Range(0, 3).Min(_ => AllocatedIn(game));

        Assert.Equal((version, 0L), (canvas.TreeVersion, least));
    }

    /// <summary>
    /// Counts what the calling thread allocates while the host runs one second of frames; work on
    /// other threads would not show up here.
    /// </summary>
    private static long AllocatedIn(TestHost game)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void AFlexibleGridMakesSquareCellsThatShareItsWidthAndReachesBelowIt()
    {
        using var game = new TestHost();
        var canvas = Stage.Spawn(new Node("Canvas", new Canvas()));
        var grid = canvas.Add(new Node("Grid", new GridLayout { Columns = 3, Gap = 7.5f, Align = Anchor.Top }, new FlexibleGridLayout()).Wide(900).At(Anchor.TopLeft));
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Add(new Node("Cell").FullWidth().FullHeight())).ToList();
        game.Frames();

        // Two gaps of 7.5 leave 885 of the 900, which is 295 for each of three columns.
        Assert.Equal(new Vector2(295), grid.Get<GridLayout>()!.CellSize);
        Assert.Equal(new Rect(0, 1200, 900, 720), grid.Rect.ScreenArea);
        Assert.Equal(new Rect(605, 1625, 295, 295), cells[2].Rect.ScreenArea);
        // The fourth cell wraps to the left of the second row: 1920 - 295 - 7.5 - 295 = 1322.5.
        Assert.Equal(new Rect(0, 1322.5f, 295, 295), cells[3].Rect.ScreenArea);
    }
}
