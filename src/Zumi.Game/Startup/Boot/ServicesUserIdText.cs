namespace Zumi.Game.Startup.Boot;

/// <summary>Shows the id that a player can quote in a report.</summary>
public sealed class ServicesUserIdText : Component
{
    public Label? IdText { get; init; }

    /// <summary>The id may come long after the boot screen has gone.</summary>
    public void Initialize(Task<string> userId) => Show(userId).Forget();

    private async Task Show(Task<string> userId)
    {
        var id = await userId;
        if (IdText.Exists() && IdText.Node.Active)
        {
            IdText.Text = "User ID: " + id;
        }
    }
}
