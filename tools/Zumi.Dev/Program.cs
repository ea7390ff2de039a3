using System.CommandLine;
using Zumi.Dev.Commands;

var root = new RootCommand("The Zumi team's tools.");
foreach (var (method, _) in Catalog.Methods<DevCommandAttribute>())
{
    root.Subcommands.Add((Command)method.Invoke(null, null)!);
}

return root.Parse(args).Invoke();
