namespace Zumi.Game.Presentation.Identifiers;

/// <summary>Registers the identifiers of its scene. A scene that has identifiers and no finder is given one as it loads.</summary>
public sealed class ObjectIdentifierFinder : Component
{
    protected override void OnStarted() => Run(RegisterAtEndOfFrame());

    private IEnumerator<Wait> RegisterAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        foreach (var identifier in Node.Scene!.Root.AllBelow<ObjectIdentifier>(includeInactive: true))
        {
            ObjectIdentifierService.Instance.AddObjectIdentifier(identifier);
        }
    }
}
