namespace Zumi.Game.Startup.Boot;

/// <summary>What the player sees while the game starts.</summary>
[Screen(Name)]
public sealed class BootScene : SceneBuilder
{
    public const string Name = "StartingScene";

    public override Node Build() => new("Boot", new Camera(), new StartingScene());
}
