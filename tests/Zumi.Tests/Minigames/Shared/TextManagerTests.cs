/*
 * Queues three texts at once and looks at the label at intervals, to see that each is shown in its
 * turn. With the spam check on, the repeated "a" is dropped.
 */
using Zumi.Minigames.Shared;

namespace Zumi.Tests.Minigames.Shared;

public sealed class TextManagerTests
{
    [Theory]
    [InlineData(false, "a a b")]
    [InlineData(true, "a b")]
    public void QueuedTextsShowOnceEachInOrderOnOneLabel(bool checksSpam, string expected)
    {
        using var test = new TestHost();
        var texts = new TextManager { ChecksSpam = checksSpam };
        Stage.Persist(new Node("TextManager", texts));
        texts.DisplayText("a");
        texts.DisplayText("a");
        texts.DisplayText("b");

        List<string> seen = [];
        test.Seconds(.4);
        // The looks are spaced to meet each text once. There are more looks than texts, so one
        // that was shown again or stayed too long would appear in the list.
        for (int look = 0; look < 5; look++)
        {
            seen.AddRange(texts.Node.AllBelow<Label>().Select(label => label.Text));
            test.Seconds(.77);
        }

        Assert.Equal(expected, string.Join(' ', seen));
        Assert.Single(texts.Node.Children);
        Assert.Empty(test.Errors);
    }
}
