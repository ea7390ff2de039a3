namespace Zumi.Packer.Sounds;

/// <summary>One written note: where it starts and how long it is, in steps, and the pitches that it glides through.</summary>
internal sealed record Note(int Step, string[] Pitches)
{
    public int Steps { get; set; } = 1;
}
