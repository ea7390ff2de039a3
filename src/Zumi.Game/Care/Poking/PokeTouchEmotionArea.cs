using Zumi.Game.Presentation.Gestures;

namespace Zumi.Game.Care.Poking;

/// <summary>Pokes the pet with each press of its node's <see cref="TouchInputGesture"/>.</summary>
public sealed class PokeTouchEmotionArea : PokeEmotionArea
{
    protected override void OnCreated()
    {
        var touchInputGesture = Node.Get<TouchInputGesture>();
        touchInputGesture.OnTouch += PlayInteraction;
        touchInputGesture.OnTouchEnded += StopInteraction;
        touchInputGesture.OnInputDisable += StopInteraction;
    }

    // A scratch takes the touch over without ending it, and may itself come to nothing.
    protected override void OnLateUpdate()
    {
        if (!Mouse.Held)
        {
            StopInteraction();
        }
    }
}
