namespace Zumi.Game.Startup.Boot;

/// <summary>
/// Says on the boot screen that another program holds the save and that the game waits for it. Meanwhile frames come at the game's
/// usual pace, where the boot screen would otherwise draw as fast as it can for as long as the other program keeps the file.
/// </summary>
public sealed class HeldSaveNotice : Component
{
    private const int WaitingFrameRate = 30;

    private Node? word;
    private int paceBefore;

    /// <summary>Where the words appear.</summary>
    public required Node Place { get; init; }

    protected override void OnUpdate()
    {
        bool isHeld = Core.Persistence.SaveTrouble.IsSaveHeld;
        if (isHeld == word is { Active: true })
        {
            return;
        }

        if (isHeld)
        {
            // Made only when needed, since its texts are read before the game's own language is known.
            word ??= Place.Add(Kit.Paragraph("save_held_text").Named("SaveHeld").Outlined());
            word.Active = true;
            paceBefore = Time.TargetFrameRate;
            Time.TargetFrameRate = WaitingFrameRate;
            Log.Info("The boot screen waits for the save, which another program holds");
        }
        else
        {
            word!.Active = false;
            if (Time.TargetFrameRate == WaitingFrameRate)
            {
                Time.TargetFrameRate = paceBefore;
            }
        }
    }
}
