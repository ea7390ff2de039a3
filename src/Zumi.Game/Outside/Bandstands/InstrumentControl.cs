using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Outside.Bandstands;

/// <summary>A part of an instrument that answers a tap on its node.</summary>
public abstract class InstrumentControl : Component
{
    public abstract void Interact();

    protected override void OnCreated() => Node.Get<TapGesture>().OnTap += _ =>
    {
        Node.KillTweens();
        Node.Scaled(1).PunchScale(new Vector3(.12f), .25f);
        Interact();
    };
}
