namespace Zumi.Game.Outside.Builders;

/// <summary>A builder's job: a slot, or a variant of an activity. All are empty while it is idle.</summary>
[SaveTable]
public sealed class SlotBuilderDAO
{
    [PrimaryKey] public string Id { get; set; } = "";
    public string SlotId { get; set; } = "";
    public string ActivityId { get; set; } = "";
    public string VariantId { get; set; } = "";
}
