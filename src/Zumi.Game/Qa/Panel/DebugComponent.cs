namespace Zumi.Game.Qa.Panel;

/// <summary>Marks a node that only testers may see: any other build removes it, and a bug report's screenshot leaves it out.</summary>
public sealed class DebugComponent : Component
{
    protected override void OnCreated()
    {
        if (BuildConfig.Get().Environment != BuildEnvironment.Dev)
        {
            Node.Destroy();
        }
    }
}
