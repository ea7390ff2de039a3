using Zumi.Desktop.Windowing;

namespace Zumi.Tests.Desktop;

public sealed class PlayerFocusTests
{
    // Each frame is the window library's focus and the server's map: F focused and shown, h hidden and unfocused, s shown and
    // unfocused, H hidden and still focused. The answers are whether the player is taken to be at the window, frame by frame.
    [Theory]
    [InlineData("hidden twice without a window manager", "FhhsshhsF", "100110011")]
    [InlineData("the map told two frames after the focus", "FsshhsF", "1000011")]
    [InlineData("another window taken while shown", "FsssF", "10001")]
    [InlineData("hidden long after the focus went elsewhere", "Fsssssssshhs", "100000000000")]
    [InlineData("hidden while the library still says focused", "FHHF", "1001")]
    public void OnlyTheFocusThatHidingTookComesBackWhenTheWindowIsShown(string why, string frames, string expected)
    {
        var focus = new PlayerFocus();
        var answers = string.Concat(frames.Select(frame => focus.Update(frame is 'F' or 'H', frame is 'F' or 's') ? '1' : '0'));
        Assert.True(answers == expected, $"{why}: {answers}, not {expected}");
    }
}
