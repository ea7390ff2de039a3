/*
 * Asks the catalog for methods bearing a private attribute while another task warms it up, and
 * checks that public, private, nested and doubly marked static methods come back in the order they
 * are declared.
 */
namespace Zumi.Tests.Engine;

public sealed class CatalogTests
{
    [Fact]
    public async Task StaticMethodsAreFoundByAttributeInEveryTypeInTheirOrderWhileTheCatalogIsListedBeside()
    {
        var listing = Task.Run(Catalog.WarmUp);

        var found = Catalog.Methods<MarkAttribute>().Select(entry => $"{entry.Method.Name}:{entry.Attribute.Value}").ToList();

        await listing;
        // There is one entry for each attribute, so Twice comes two times; 6 is missing because
        // NotStatic needs an instance.
        Assert.Equal(["Public:1", "Private:2", "Twice:3", "Twice:4", "Nested:5"], found);
    }

    [AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
    private sealed class MarkAttribute(int value) : Attribute
    {
        public int Value => value;
    }

    private sealed class Marked
    {
        [Mark(1)]
        public static void Public()
        {
        }

        [Mark(6)]
        public void NotStatic()
        {
        }

        [Mark(2)]
        private static void Private()
        {
        }

        [Mark(3)]
        [Mark(4)]
        private static void Twice()
        {
        }

        private static class Inner
        {
            [Mark(5)]
            public static void Nested()
            {
            }
        }
    }
}
