namespace Zumi.Game.Outside.Bandstands;

/// <summary>Holds the playable parts below its node.</summary>
public sealed class Instrument : Component
{
    public void StopAllSounds()
    {
        foreach (var part in Node.AllBelow<InteractableSound>())
        {
            part.StopSound();
        }
    }
}
