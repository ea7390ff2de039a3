namespace Zumi.Minigames.TimerMemory;

/// <summary>A card, one unit across. It can be turned only while it lies face down.</summary>
public sealed class Card : Component
{
    private const float PreviewSeconds = 1;

    public required Button Button { get; init; }

    public required Image Picture { get; init; }

    public required Animator Animator { get; init; }

    public int CardID { get; private set; }

    public bool IsFacedDown => Button.Interactable && !IsPreviewing;

    /// <summary>It shows its picture after the deal. A tap is taken then only to answer that it is too early.</summary>
    public bool IsPreviewing { get; private set; }

    [Template]
    public static Node Build()
    {
        var front = Kit.Picture("minigames/timer-memory/front", 96).Named("Front").With(Kit.Picture(out var picture, 66).Pinned(Anchor.Center, y: 2));
        var back = Kit.Picture("minigames/timer-memory/back", 96).Named("Back").Hidden();
        var card = new Card { Button = new Button { Interactable = false }, Picture = picture, Animator = new Animator("minigames/timer-memory/card") };
        var canvas = Kit.InWorld(1, new Node("Touch", card.Button, new Node("Sides", card.Animator, front, back).Sized(96)).Sized(100));
        return new Node("Card", card, canvas.Change<Canvas>(it => it.SortingOrder = 0));
    }

    /// <summary>A card lying face down that cannot be turned, for the board that waits for the first tap.</summary>
    public static Node BackOnly() =>
        new("WaitingCard", Kit.InWorld(1, Kit.Picture("minigames/timer-memory/back", 96).Named("Back")).Change<Canvas>(it => it.SortingOrder = 0));

    /// <summary>Shows its picture for a second, then turns over.</summary>
    public void Deal(int id, Sprite picture)
    {
        (CardID, Picture.Sprite, Button.Interactable, IsPreviewing) = (id, picture, true, true);
        Node.Active = true;
        Animator.SetTrigger("spawn");
        Run(After(PreviewSeconds, FaceDown));
    }

    public void FaceUp()
    {
        Button.Interactable = false;
        Animator.SetTrigger("flip_back_to_front");
    }

    public void FaceDown()
    {
        (Button.Interactable, IsPreviewing) = (true, false);
        Animator.SetTrigger("flip_front_to_back");
    }

    /// <summary>A shake of the head: the card cannot be turned yet.</summary>
    public void Refuse() => Animator.SetTrigger("refuse");

    public void HideWithDelay(float seconds) => Run(After(seconds, () => Animator.SetTrigger("vanish")));

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
