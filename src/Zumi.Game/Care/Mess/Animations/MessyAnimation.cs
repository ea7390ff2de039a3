namespace Zumi.Game.Care.Mess.Animations;

/// <summary>One step of a messy object's change of look. It keeps no state, so any number of objects share it.</summary>
public abstract class MessyAnimation
{
    /// <summary>Also plays when the scene loads, to show the look that the object already has.</summary>
    public bool PlayingOnStart { get; init; }

    public void TryToExecute(MessyLookInfo info, bool startPlay, Component host)
    {
        if (!startPlay || PlayingOnStart)
        {
            host.Run(Execute(info));
        }
    }

    protected abstract IEnumerator<Wait> Execute(MessyLookInfo info);

    protected static IEnumerator<Wait> Interpolate(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; seconds != 0 && elapsed <= seconds; elapsed += Time.Delta)
        {
            apply(elapsed / seconds);
            yield return Wait.NextFrame;
        }

        apply(1);
    }
}
