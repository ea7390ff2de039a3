/*
 * Passes a tap on to its Instrument, which stops the parts below its node.
 */
namespace Zumi.Game.Outside.Bandstands;

/// <summary>Silences a whole instrument.</summary>
public sealed class StopSounds : InstrumentControl
{
    public required Instrument Instrument { get; init; }

    public override void Interact() => Instrument.StopAllSounds();
}
