namespace Zumi.Game.Presentation.Intro;

/// <summary>Makes a click on its node's button store a number under a key.</summary>
public sealed class ButtonPersistenceData : Component
{
    public required string PersistenceKey { get; init; }
    public required int Value { get; init; }

    protected override void OnCreated() => Node.Get<Button>().Clicked += () => Services.Get<PersistenceDataWrapper>().SetInt(PersistenceKey, Value);
}
