using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Zumi.Tests.Desktop;

/// <summary>The program that players start carries machine code for its own assemblies, so that a start does not wait for the JIT.</summary>
public class CompiledAheadTests
{
    private static readonly string[] GameAssemblies = ["Zumi.Engine", "Zumi.Game", "Zumi.Minigames", "Zumi.Desktop", "Newtonsoft.Json"];

    [Fact]
    public void TheReleaseProgramIsCompiledAhead()
    {
        // Only a release build on a machine whose runtime the build knows is compiled ahead; elsewhere it stays plain.
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        if (here.Name != "release" || !RuntimeInformation.RuntimeIdentifier.StartsWith("linux-x64", StringComparison.Ordinal))
        {
            return;
        }

        var program = Path.Combine(here.Parent!.Parent!.FullName, "Zumi.Desktop", here.Name);
        var plain = GameAssemblies.Where(name => !HasMachineCode(Path.Combine(program, name + ".dll"))).ToList();

        Assert.Empty(plain);
    }

    private static bool HasMachineCode(string assembly)
    {
        using var reader = new PEReader(File.OpenRead(assembly));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }
}
