/*
 * Loads a room where two nodes claim the same ID and a third is inactive, then checks who can be
 * looked up before and after the room is unloaded.
 */
using Zumi.Game.Presentation.Identifiers;

namespace Zumi.Tests.Game.Presentation;

public sealed class ObjectIdentifierTests
{
    [Fact]
    public void ADuplicateCostsNeitherTheFirstOwnerNorTheRestOfTheScene()
    {
        using var game = new TestHost();
        var service = new ObjectIdentifierService(10);
        Services.Register(service);
        // Asked for before the room exists; loading completes it even though the node is inactive.
        var waiter = service.GetObjectIdentifierAsync("hidden");
        var first = new Node("First", new ObjectIdentifier("door"));
        var second = new Node("Second", new ObjectIdentifier("door"));
        var scene = Stage.LoadNow("Room", () => new Node("Room", first, second, new Node("Hidden", new ObjectIdentifier("hidden")) { Active = false }));

        Assert.Equal("Hidden", game.Finish(waiter).Node.Name);
        // Destroying the duplicate must not remove the entry that belongs to the first node.
        second.DestroyNow();
        Assert.Same(first, service.GetObjectIdentifierSync("door").Node);
        Assert.EndsWith("same ObjectIdentifierID door", Assert.Single(game.Errors));

        Stage.UnloadNow(scene);
        Assert.Throws<KeyNotFoundException>(() => service.GetObjectIdentifierSync("hidden"));
    }
}
