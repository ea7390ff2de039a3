/*
 * Selects how a Wait ends; NextFrame must keep the value 0, because Wait.NextFrame is default.
 */
namespace Zumi.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    FixedStep,
    Scaled,
    Real,
    Until,
    While,
    Task,
    Routine,
    Steps,
}
