/*
 * Keeps the reserve count and matches the row of icons to it.
 */
namespace Zumi.Minigames.Vaduzev;

/// <summary>The balls in reserve, an icon for each.</summary>
public sealed class LivesManager : Component
{
    public int Lives { get; private set; }

    public void IncreaseLives(int amount)
    {
        Lives += amount;
        // Icons are added but not removed: going from 3 to 2 hides the third for reuse.
        while (Node.Children.Count < Lives)
        {
            Node.Add(Kit.Picture("minigames/vaduzev/life", 64).With(new Animator("animators/pop")));
        }

        foreach (var (i, icon) in Node.Children.Index())
        {
            icon.Active = i < Lives;
        }
    }

    public void DecreaseLives() => IncreaseLives(-1);
}
