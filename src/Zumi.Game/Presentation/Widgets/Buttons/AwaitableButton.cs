namespace Zumi.Game.Presentation.Widgets.Buttons;

public delegate Task ButtonAction();

/// <summary>A button that drops clicks while the action of an earlier one still runs, so that nothing is bought or opened twice.</summary>
public sealed class AwaitableButton : Button
{
    private bool isAwaiting;

    public AwaitableButton() => Clicked += () => RunAction().Forget();

    /// <summary>Every handler runs; the button is busy until the task of the last one ends.</summary>
    public event ButtonAction? OnButtonClick;

    private async Task RunAction()
    {
        if (isAwaiting || OnButtonClick is null)
        {
            return;
        }

        isAwaiting = true;
        try
        {
            await OnButtonClick();
        }
        finally
        {
            isAwaiting = false;
        }
    }
}
