namespace Zumi.Game.Presentation.Identifiers;

/// <summary>Finds live nodes by id, waits for those that are not loaded yet, and passes their signals on.</summary>
public sealed class ObjectIdentifierService
{
    private readonly Dictionary<string, IObjectIdentifier> objectIdentifiers = [];
    private readonly int waitForTaskDelay;

    /// <param name="waitForTaskDelay">Milliseconds between two looks for an id that is waited for.</param>
    public ObjectIdentifierService(int waitForTaskDelay)
    {
        this.waitForTaskDelay = waitForTaskDelay;
        Stage.SceneLoaded += AddMissingFinder;
        Stage.SceneUnloaded += _ => ForgetDestroyed();
    }

    public event Action<IObjectIdentifier>? OnSignalRecieved;

    public static ObjectIdentifierService Instance => Services.Get<ObjectIdentifierService>();

    /// <summary>An id that is taken stays with its first owner.</summary>
    public void AddObjectIdentifier(IObjectIdentifier objectIdentifier)
    {
        if (ObjectIdentifierExist(objectIdentifier.ObjectIdentifierID))
        {
            Log.Error("Trying to add a object identifier with same ObjectIdentifierID " + objectIdentifier.ObjectIdentifierID);
            return;
        }

        objectIdentifiers[objectIdentifier.ObjectIdentifierID] = objectIdentifier;
    }

    public void RemoveObjectIdentifier(IObjectIdentifier objectIdentifier)
    {
        if (objectIdentifiers.GetValueOrDefault(objectIdentifier.ObjectIdentifierID) == objectIdentifier)
        {
            objectIdentifiers.Remove(objectIdentifier.ObjectIdentifierID);
        }
    }

    public bool ObjectIdentifierExist(string objectIdentifierID) =>
        objectIdentifiers.TryGetValue(objectIdentifierID, out var identifier) && identifier.Node.Exists();

    public IObjectIdentifier GetObjectIdentifierSync(string objectIdentifierID) => objectIdentifiers[objectIdentifierID];

    public async Task<IObjectIdentifier> GetObjectIdentifierAsync(string objectIdentifierID)
    {
        await WaitForObject(objectIdentifierID);
        return GetObjectIdentifierSync(objectIdentifierID);
    }

    /// <summary>There is no time-out.</summary>
    public async Task WaitForObject(string objectIdentifierID)
    {
        while (!ObjectIdentifierExist(objectIdentifierID))
        {
            await Wait.Milliseconds(waitForTaskDelay);
        }
    }

    public void ReceiveSignal(IObjectIdentifier objectIdentifier) => OnSignalRecieved?.Invoke(objectIdentifier);

    private static void AddMissingFinder(Scene scene)
    {
        if (scene.Root.FindBelow<ObjectIdentifier>(includeInactive: true) is not null && scene.Root.FindBelow<ObjectIdentifierFinder>() is null)
        {
            scene.Root.Add(new ObjectIdentifierFinder());
        }
    }

    // A node that was never active is destroyed without telling its components.
    private void ForgetDestroyed()
    {
        foreach (var id in objectIdentifiers.Keys.Where(id => !ObjectIdentifierExist(id)).ToList())
        {
            objectIdentifiers.Remove(id);
        }
    }
}
