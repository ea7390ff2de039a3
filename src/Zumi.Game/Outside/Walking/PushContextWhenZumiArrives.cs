using Zumi.Game.Presentation.House;

namespace Zumi.Game.Outside.Walking;

/// <summary>Changes the context when the pet arrives.</summary>
public sealed class PushContextWhenZumiArrives : ArrivalReaction
{
    public required HouseContextEnum Context { get; init; }

    protected override void OnZumiArrived() => Services.Get<SpaceContextManager>().ChangeContext(Context);
}
