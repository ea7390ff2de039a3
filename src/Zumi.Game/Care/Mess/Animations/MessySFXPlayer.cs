/*
 * Plays the sound named by the look's AudioName, without waiting for its end.
 */
namespace Zumi.Game.Care.Mess.Animations;

public sealed class MessySFXPlayer : MessyAnimation
{
    protected override IEnumerator<Wait> Execute(MessyLookInfo info)
    {
        new AudioStructureInfo(info.AudioName).PlayUnlessEmpty();
        yield return Wait.NextFrame;
    }
}
