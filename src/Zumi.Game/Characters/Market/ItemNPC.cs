using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Service;

namespace Zumi.Game.Characters.Market;

/// <summary>A character whose graph may sell or give what its products list holds.</summary>
public sealed class ItemNPC : ExternalNPC
{
    private bool wasNear;

    public required ExternalNPCProductsConfig ItemsConfig { get; init; }

    /// <summary>A greeting for the pet when it comes near; none when empty.</summary>
    public string Voice { get; init; } = "";

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsPlayerInsidePerception && !wasNear && Voice.Length > 0)
        {
            Sfx.Play(Voice);
        }

        wasNear = IsPlayerInsidePerception;
    }

    protected override ExtraData CreateExtraData()
    {
        var data = base.CreateExtraData();
        data["itemsConfig"] = ItemsConfig;
        return data;
    }
}
