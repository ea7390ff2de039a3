using System.CommandLine;
using Zumi.Desktop;

var data = new Option<string>("--data") { Description = "The folder for the save.", DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder };
var dev = new Option<bool>("--dev") { Description = "Run as a development build, with the QA panel." };
var command = new RootCommand("Zumi, a virtual pet.") { data, dev };
command.SetAction(parsed => DesktopGame.Run(new LaunchOptions(parsed.GetValue(data)!, parsed.GetValue(dev))));
return command.Parse(args).Invoke();
