/*
 * Turns events on the board into particles, sounds and floating words, and leaves the blobs'
 * weights and colours alone. Positions, colours and power-ups are read during the call, so the
 * board calls Kill and Pop before it returns the blobs to the pool, where they may be reused.
 */
namespace Zumi.Minigames.BubbleGum;

/// <summary>The pops, sprinkles and words with which the board answers.</summary>
public sealed class BoardEffects(BubblegumSettings settings)
{
    private readonly ParticlePool pops = new("minigames/bubble-gum/pop");
    private readonly ParticlePool sprinkles = new("effects/confetti") { TimeToVanish = 3 };
    private readonly ParticlePool poofs = new("effects/puff");

    public TextManager Texts { get; } = new()
    {
        TextDelayTime = settings.TextDelayTime,
        Height = 1.1f,
        Colors = [.. settings.Colors.Select(color => Color.Blend(color, Color.White, .5f))],
    };

    public static string Word(string key) => Services.Get<ILocalization>().GetAndFormat(key);

    public Node Build() => new("Effects", new Node("TextManager", Texts), new Node("ParticlePoolManager", pops, sprinkles, poofs));

    public void Pop(Bubblegum blob) => pops.Spawn(new Vector3(blob.Position, -1), settings.Colors[blob.TypeID]);

    public void Kill(List<Bubblegum> group)
    {
        // A group of more than one comes only from a chain reaction; a blast that reaches no other
        // blob sounds like a plain pop.
        Sfx.Play(group.Count > 1 ? "Explosion" : "KillBubblegum");
        foreach (var blob in group)
        {
            // An explosive power-up gets sprinkles in place of the coloured pop, and the continue
            // skips the word for full blobs as well.
            if (blob.PowerUp == PowerUp.Explosive)
            {
                sprinkles.Spawn(new Vector3(blob.Position, -3));
                Say("gum_wow", blob);
                continue;
            }

            Pop(blob);
            if (blob.IsFull)
            {
                Say("gum_explosive", blob);
            }
        }
    }

    public void Splash(Bubblegum powerUp)
    {
        poofs.Spawn(new Vector3(powerUp.Position, -1), settings.Colors[powerUp.TypeID]);
        Say("gum_splash", powerUp);
    }

    public void Combo(int typeID, IEnumerable<Bubblegum> onlookers)
    {
        Texts.DisplayText(Word("gum_combo"), typeID: typeID);
        foreach (var blob in onlookers)
        {
            blob.Look.SquintEyes();
        }
    }

    private void Say(string key, Bubblegum blob) => Texts.DisplayText(Word(key), PlayArea.RoomForWords(blob.Position), blob.TypeID);
}
