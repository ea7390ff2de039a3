namespace Zumi.Game.Engagement.AdPass.Views;

/// <summary>A piece of interface that shows the pass as it stands, and animates each collection.</summary>
public abstract class AdPassView : Component
{
    protected AdPassService Pass { get; } = Services.Get<AdPassService>();

    protected abstract void UpdateView(bool skipTransition);

    protected override void OnEnabled()
    {
        Pass.AdPassPersistence.OnRewardCollected += OnRewardCollected;
        UpdateView(skipTransition: true);
    }

    protected override void OnDisabled() => Pass.AdPassPersistence.OnRewardCollected -= OnRewardCollected;

    private void OnRewardCollected(int tier) => UpdateView(skipTransition: false);
}
