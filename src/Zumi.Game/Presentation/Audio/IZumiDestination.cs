namespace Zumi.Game.Presentation.Audio;

/// <summary>Something that the pet walks to.</summary>
public interface IZumiDestination
{
    event Action? WhenZumiArrive;
}
